namespace Wagonway.Game;

/// <summary>How the earnings of skipped time are made up, so that the dialog that hands them over can say so.</summary>
/// <param name="SecondsAway">The real time away where it is known; none for a time warp.</param>
/// <param name="SecondsCounted">The game time that was simulated.</param>
/// <param name="IncomePerMinute">The income that the HUD showed as the time began.</param>
/// <param name="Earned">What the skipped time added to the wallet.</param>
/// <param name="Pending">What an earlier offer had left uncollected.</param>
public sealed record EarningsAccount(
    double? SecondsAway, double SecondsCounted, double IncomePerMinute, double Earned, double Pending)
{
    /// <summary>What the income shown would have paid over the time counted.</summary>
    public double AtIncome => IncomePerMinute * SecondsCounted / 60;

    /// <summary>What else changed the earnings: stock used up, boosters running out, rewards, lines starting.</summary>
    public double Other => Earned - AtIncome;

    public double Total => Earned + Pending;

    /// <summary>The income that the HUD shows now, in a resource.</summary>
    public static double IncomeNow(string resourceId)
    {
        var forecast = Global.Instance.ProductionPrediction;
        forecast.Refresh();
        return forecast.ProductionPredictionMap.GetValueOrDefault(resourceId) * 60 / forecast.DurationInSec;
    }
}
