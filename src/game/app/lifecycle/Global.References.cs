/*
 * Holds the references through which the game's services and views reach each other by way of
 * Global.Instance. Init calls FillReferences before anything else, and each public field has its
 * own Fill call there. The properties have none, so they must be assigned by other means before
 * their first use. The members start as null behind null!, so the compiler gives no warning when
 * one is used too early.
 */
namespace Wagonway.Game;

public sealed partial class Global
{
    // Fields, because dependency lookup fills by reference those that the scene has left empty.
    public AssetManager AssetManager = null!;
    public MapManager MapManager = null!;
    /// <summary>
    /// App.GetGameTime tests this for null and returns 0, since a focus change can be logged before
    /// the references are filled.
    /// </summary>
    public GameTime GameTime = null!;
    /// <summary>
    /// The wallet. A level without a loadable save adds its initial resources here, and unloading a
    /// level leaves the amounts in place.
    /// </summary>
    public Storage MetaStorage = null!;
    public Storage TotalProduction = null!;
    public Boosters Boosters = null!;
    public Achievements Achievements = null!;
    /// <summary>
    /// InitCurrentLevel sets these from the level's configuration before the other services are
    /// prepared. The formulas for the initial resources are evaluated against them.
    /// </summary>
    public Variables Variables = null!;
    /// <summary>
    /// Init registers the persistent types with it, which has to happen before LoadMain reads the
    /// global save.
    /// </summary>
    public Persist Persist = null!;
    public IdleCash IdleCash = null!;
    public TechTree TechTree = null!;
    public GameResources Resources = null!;
    public IAPManager IAPManager = null!;
    public PremiumShop PremiumShop = null!;
    public Feedback Feedback = null!;
    public ProductionPrediction ProductionPrediction = null!;
    public Chains Chains = null!;
    /// <summary>
    /// Bootstrap saves the position under the level's id before the level's objects are removed,
    /// and restores it after the next map is built.
    /// </summary>
    public CameraPosition CameraPosition = null!;
    public Tutorial Tutorial = null!;
    public GameEventTracker EventTracker = null!;
    public QuestSystem QuestSystem = null!;
    public Tracking Tracking = null!;
    public GameNotificationManager NotificationManager = null!;
    public Ads Ads = null!;
    public AdsManager AdsManager = null!;
    public UIBoosters UIBoosters = null!;
    public UIIdleCash UIIdleCash = null!;
    public UITimeWarpCash UITimeWarpCash = null!;
    public UILoadingScreen UILoadingScreen = null!;
    public UIEraUpgrade UIEraUpgrade = null!;
    public UIButtonEraUpgrade UIButtonEraUpgrade = null!;
    public UIButtonUnlockable UIButtonUnlockable = null!;
    public UIMissingCurrency UIMissingCurrency = null!;
    public UIFeedback UIFeedback = null!;

    public Blueprints Blueprints { get; set; } = null!;

    /// <summary>
    /// InitCurrentLevel calls Init on this without a null test, so it must be set before the first
    /// level is loaded.
    /// </summary>
    public VideoOffer VideoOffer { get; set; } = null!;

    public RewardManager RewardManager { get; set; } = null!;

    public UIWelcome UIWelcome { get; set; } = null!;

    /// <summary>
    /// Used by Init, as UIQuestSmall is, so both must be assigned before Init runs. FillReferences
    /// doesn't supply them.
    /// </summary>
    public UISettings UISettings { get; set; } = null!;

    public UIPremiumShop UIPremiumShop { get; set; } = null!;

    public UITechTree UITechTree { get; set; } = null!;

    public UIMoreApps UIMoreApps { get; set; } = null!;

    public UITutorial UITutorial { get; set; } = null!;

    public UINewEraIntro UINewEraIntro { get; set; } = null!;

    /// <summary>
    /// While it is open, the choice comes back through the callback given to Show, which sets the
    /// selected level and continues the state machine.
    /// </summary>
    public UILevelSelection UILevelSelection { get; set; } = null!;

    public UIQuestSmall UIQuestSmall { get; set; } = null!;

    /// <summary>
    /// The popups from here to UIInfo share one type, so the compiler can't catch a mix-up between
    /// them. DeInitCurrentLevel hides only those that are also in Popups.
    /// </summary>
    public UIPopup UIPopupTransport { get; set; } = null!;

    public UIPopup UIPopupProduction { get; set; } = null!;

    public UIPopup UIPopupRefinery { get; set; } = null!;

    public UIPopup UIPopupArea { get; set; } = null!;

    public UIPopup UIPopupStation { get; set; } = null!;

    public UIPopup UIPopupTransportStation { get; set; } = null!;

    public UIPopup UIPopupVideoOffer { get; set; } = null!;

    public UIPopup UIInfo { get; set; } = null!;

    /// <summary>The storage views that show the wallet.</summary>
    public List<UIStorage> UIMetaStorages { get; set; } = [];

    /// <summary>The parent of the interface's particle effects.</summary>
    public Entity UIPFX { get; set; } = null!;

    /// <summary>The marker shown on the tapped node, transport or area.</summary>
    public Entity Selection { get; set; } = null!;

    /// <summary>The popups that count for <see cref="IsAnyPopupOpen"/>.</summary>
    public List<Entity?> Popups { get; set; } = [];

    /// <summary>
    /// Must stay the first step of Init, whose next lines already use UILoadingScreen and
    /// UIIdleCash. A new field needs a line here, or it stays null unless the scene sets it. A
    /// property can't be passed by ref and so can't be filled this way.
    /// </summary>
    private void FillReferences()
    {
        HVDIResolve.Fill(this, ref AssetManager);
        HVDIResolve.Fill(this, ref MapManager);
        HVDIResolve.Fill(this, ref GameTime);
        HVDIResolve.Fill(this, ref MetaStorage);
        HVDIResolve.Fill(this, ref TotalProduction);
        HVDIResolve.Fill(this, ref TechTree);
        HVDIResolve.Fill(this, ref Resources);
        HVDIResolve.Fill(this, ref Boosters);
        HVDIResolve.Fill(this, ref Achievements);
        HVDIResolve.Fill(this, ref Variables);
        HVDIResolve.Fill(this, ref IdleCash);
        HVDIResolve.Fill(this, ref PremiumShop);
        HVDIResolve.Fill(this, ref UIBoosters);
        HVDIResolve.Fill(this, ref UIIdleCash);
        HVDIResolve.Fill(this, ref UITimeWarpCash);
        HVDIResolve.Fill(this, ref UIEraUpgrade);
        HVDIResolve.Fill(this, ref Persist);
        HVDIResolve.Fill(this, ref UILoadingScreen);
        HVDIResolve.Fill(this, ref Ads);
        HVDIResolve.Fill(this, ref AdsManager);
        HVDIResolve.Fill(this, ref NotificationManager);
        HVDIResolve.Fill(this, ref UIButtonEraUpgrade);
        HVDIResolve.Fill(this, ref UIButtonUnlockable);
        HVDIResolve.Fill(this, ref IAPManager);
        HVDIResolve.Fill(this, ref UIMissingCurrency);
        HVDIResolve.Fill(this, ref Feedback);
        HVDIResolve.Fill(this, ref ProductionPrediction);
        HVDIResolve.Fill(this, ref Chains);
        HVDIResolve.Fill(this, ref UIFeedback);
        HVDIResolve.Fill(this, ref CameraPosition);
        HVDIResolve.Fill(this, ref Tutorial);
        HVDIResolve.Fill(this, ref EventTracker);
        HVDIResolve.Fill(this, ref QuestSystem);
        // LoadMain applies the "tracking" file to this object right after Init, so it has to exist
        // by then.
        HVDIResolve.Fill(this, ref Tracking);
    }
}
