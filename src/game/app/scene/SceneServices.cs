/*
 * Builds three groups of components for GameScene, which calls them in the order assets,
 * simulation, services. Most members are assigned to a property of the registry in the same
 * expression that hands them to the group, so a component and its registry entry are one object.
 * Constructors run in the order written, and those of the simulation run while the registry has no
 * Persist yet.
 */
namespace Wagonway.Game;

/// <summary>The parts of the scene that outlive every level and draw nothing, each entered in the registry.</summary>
internal static class SceneServices
{
    private static readonly string[] StaticSheets = ["Sprites/interface", "Sprites/icons", "Sprites/regions"];

    public static Entity CreateAssets(Global global)
    {
        var content = Stage.Current.Content;
        // The static sheets have their sprites loaded here, one Sprites for each sheet. A pack is
        // only given its path.
        return new Entity("Assets", global.AssetManager = new AssetManager
        {
            StaticSprites =
                [.. StaticSheets.Select(sheet => new Sprites { List = [.. content.LoadAll<Sprite>(sheet)] })],
            AvailableSpriteResources = [.. content.List("Packs/Sprites").Select(path => new SpriteResources(path))],
            AvailableBlueprintResources =
                [.. content.List("Packs/Templates").Select(path => new BlueprintResources(path))],
        });
    }

    public static Entity CreateSimulation(Global global) => Group(
        "Simulation",
        global.GameTime = new GameTime(),
        global.Variables = new Variables(),
        global.MetaStorage = new Storage { PersistId = nameof(Global.MetaStorage) },
        global.TotalProduction = new Storage { PersistId = nameof(Global.TotalProduction) },
        global.TechTree = new TechTree(),
        global.Boosters = new Boosters(),
        global.Achievements = new Achievements(),
        new Income(),
        global.IdleCash = new IdleCash(),
        global.Resources = new GameResources(),
        global.ProductionPrediction = new ProductionPrediction(),
        global.Chains = new Chains(),
        global.EventTracker = new GameEventTracker());

    public static Entity CreateServices(Global global) => Group(
        "Services",
        global.Persist = new Persist(),
        global.Tutorial = new Tutorial(),
        global.QuestSystem = new QuestSystem(),
        global.Ads = new Ads(),
        new AdsTestScene(),
        global.AdsManager = new MediationAdsManager(),
        global.RewardManager = new RewardManager(),
        global.IAPManager = new IAPManager(),
        global.PremiumShop = new PremiumShop(),
        global.VideoOffer = new VideoOffer(),
        global.Tracking = new Tracking(),
        global.NotificationManager = new GameNotificationManager(),
        global.Feedback = new Feedback());

    /// <summary>
    /// Gives each component an entity of its own, named after its runtime type. Names can repeat:
    /// both Storage objects sit in entities called "Storage".
    /// </summary>
    private static Entity Group(string name, params Component[] members) =>
        new(name, [.. members.Select(member => new Entity(member.GetType().Name, member))]);
}
