namespace Wagonway.Game;

/// <summary>The elements at which the tutorial's configuration can point its arrow, or that the mentor can name.</summary>
public enum TutorialTargets
{
    UpgradeButton = 101,
    CloseButton = 102,
    StoreButton = 103,
    BoostersButton = 104,
    ActivateBooster = 105,
    CollectQuest = 106,

    /// <summary>The open card of a building, a line or an area.</summary>
    Card = 107,

    /// <summary>The signs on the clouds, which say from which year an area can be explored.</summary>
    AreaSign = 108,
}
