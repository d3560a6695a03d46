namespace Wagonway.Game;

public sealed partial class Achievements
{
    private const int UnknownYear = -1;

    /// <summary>The highest era reached. It is not saved: the unlocked areas raise it again as they load.</summary>
    public int CurrentEraLevel { get; private set; } = 1;

    /// <summary>-1 until it has been computed; <see cref="GetCurrentYear"/> sees to that.</summary>
    public int CurrentYear { get; private set; } = UnknownYear;

    public int GetCurrentEraLevel() => CurrentEraLevel;

    /// <summary>Raises the era; a lower one is ignored.</summary>
    public void SetCurrentEraLevel(int eraLevel)
    {
        if (eraLevel > CurrentEraLevel)
        {
            CurrentEraLevel = eraLevel;
            HVMessenger.Broadcast(EraMessage);
        }
    }

    /// <summary>
    /// The era whose first year has come while no explored area has begun it yet, or none. An era begins with the
    /// exploring of its area, not with its year.
    /// </summary>
    public int? EraAwaitingExploration()
    {
        int next = CurrentEraLevel + 1;
        return CMConfig.Instance.CurrentLevel?.eras.GetValueOrDefault($"era{next}") is { } era
            && GetCurrentYear() >= era.start_year
                ? next
                : null;
    }

    public int GetCurrentYear()
    {
        if (CurrentYear == UnknownYear)
        {
            UpdateEraData();
        }

        return CurrentYear;
    }

    /// <summary>Derives the year from the era points ever earned. Without a level it stays as it is.</summary>
    public void UpdateEraData()
    {
        if (CMConfig.Instance.CurrentLevel is { } level)
        {
            CurrentYear = YearAt(TotalProduction.Get(level.eraResource), level.eras.Values);
            HVMessenger.Broadcast(EraMessage);
        }
    }

    public void ResetData()
    {
        CurrentEraLevel = 1;
        CurrentYear = UnknownYear;
    }

    private static int YearAt(double points, IEnumerable<LevelConfig.Era> eras)
    {
        int year = 0;
        foreach (var era in eras.TakeWhile(_ => points >= 0))
        {
            double fraction = points >= era.era_points_required ? 1 : points / era.era_points_required;
            year = (int)Math.Round(era.start_year + (fraction * (era.end_year - era.start_year)));
            points -= era.era_points_required;
        }

        return year;
    }
}
