namespace Wagonway.Game;

/// <summary>The registry through which the simulation, the services and the screens reach each other.</summary>
public sealed partial class Global : HVStageSingletonManuallyCreated<Global>
{
    /// <summary>The one key of a set of requirements that is not a resource.</summary>
    public const string YearRequirement = "year";

    /// <summary>The number of the last frame whose input the interface took.</summary>
    public int lastFrameOfUsedInput { get; private set; } = -1;

    /// <summary>Set during a re-simulation, when objects must not also simulate frame by frame.</summary>
    public bool IsUpdateSimulationPaused { get; set; }

    public bool IsAnyPopupOpen => Popups.Exists(popup => popup is { IsActive: true });

    /// <summary>Whether lifetime production, and for the key "year" the era year, reach every amount.</summary>
    public static bool CheckRequirements(IReadOnlyDictionary<string, double>? requirements) =>
        requirements is null || requirements.All(entry => Instance.IsMet(entry.Key, entry.Value));

    /// <summary>Keeps the click that the interface is handling from also reaching the map.</summary>
    public void MarkInputAsUsed() => lastFrameOfUsedInput = Stage.Clock.FrameNumber;

    public bool IsInputUsed() => lastFrameOfUsedInput == Stage.Clock.FrameNumber;

    public bool IsPointerOverUIObject() => Stage.Interface.IsPointerOver;

    /// <summary>Opens the info popup with the translation of a key.</summary>
    public void ShowInfo(string text)
    {
        var info = UIInfo.Entity.Require<UIInfo>();
        info.Info = TR._(text);
        UIInfo.Show(info);
    }

    // Only a loaded level has a year.
    private bool IsMet(string key, double amount) => key == YearRequirement
        ? CMConfig.Instance.CurrentLevel is not null && amount <= Achievements.GetCurrentYear()
        : amount <= TotalProduction.Get(key);
}
