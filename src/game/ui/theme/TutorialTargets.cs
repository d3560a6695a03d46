namespace Wagonway.Game;

/// <summary>The elements at which the tutorial's configuration can point its arrow.</summary>
public enum TutorialTargets
{
    UpgradeButton = 101,
    CloseButton = 102,
    StoreButton = 103,
    BoostersButton = 104,
    ActivateBooster = 105,
    CollectQuest = 106,
}
