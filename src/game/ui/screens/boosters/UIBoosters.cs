/*
 * Draws the level's boosters in three places: a countdown on the HUD, a top-left widget and a
 * panel. OnFrame compares the version last drawn with BoostersVersion and calls Fill when they
 * differ; Refresh, scheduled in OnStart, clears the remembered version to force the same redraw.
 * Fill always updates the HUD countdown but touches the panel only while it is active. The widget
 * and the panel share six dictionaries, which ReadBoosters must load before EntryOf looks a
 * booster up.
 */
namespace Wagonway.Game;

/// <summary>The boosters panel, with its countdown on the HUD and its widget at the top left.</summary>
public sealed partial class UIBoosters : TranslatedView
{
    /// <summary>
    /// Four hours, 14400 seconds. The comparison is strict, so exactly 14400 seconds left still
    /// hides the HUD countdown while 14399 shows it; zero left shows it too.
    /// </summary>
    private const double CountdownBelowSeconds = 4 * 3600;

    private readonly Checkout checkout = new();
    /// <summary>
    /// This and the five dictionaries below are keyed by booster id and are cleared and loaded
    /// together. EntryOf indexes all six, so an id has to be present in each.
    /// </summary>
    private readonly Dictionary<string, double> activeUntil = [];
    private readonly Dictionary<string, bool> canActivate = [];
    private readonly Dictionary<string, bool> canExtend = [];
    private readonly Dictionary<string, double> nextFreeTime = [];
    private readonly Dictionary<string, int> charges = [];
    private readonly Dictionary<string, double> activatedAt = [];
    /// <summary>
    /// The version last drawn, or null when the next frame with a level must redraw whatever the
    /// number is.
    /// </summary>
    private int? version;

    public IBoosters? WatchedBoosters { get; set; }

    public UIRoot PopupRoot { get; set; } = null!;

    public UIRoot ButtonBoostersRoot { get; set; } = null!;

    public UIRoot TopLeftBoosterUI { get; set; } = null!;

    /// <summary>The booster that the top-left widget shows while it runs.</summary>
    public string? TopLeftBoosterUIId => CMConfig.Instance.CurrentLevel?.uiBoosterSpeed;

    public string activeSpeedBoosterBackground { get; init; } = "bar_active";

    public string inactiveSpeedBoosterBackground { get; init; } = "bar_inactive";

    private static LevelConfig Level => RunningLevel.Config;

    private static Boosters Boosters => Global.Instance.Boosters;

    private static double Now => Global.Instance.GameTime.CurrentTime;

    private bool HasLevel => WatchedBoosters is not null && CMConfig.Instance.CurrentLevel is not null;

    public void Toggle()
    {
        bool opens = !PopupRoot.Entity.IsSwitchedOn;
        PopupRoot.Entity.SetActive(opens);
        // Fill draws the panel only while it is active, so this has to follow SetActive. The
        // version may be unchanged on opening, in which case OnFrame alone would redraw no more
        // than the coin bar.
        Fill();

        // Last, so that the tutorial finds the panel open when it hears of it.
        if (opens)
        {
            Global.Instance.EventTracker.TrackEvent(GameEventTracker.GameEvent.POPUP_OPEN, PopupRoot.Entity.Name);
        }
    }

    public void UpdateUIButtonBoosters()
    {
        if (HasLevel)
        {
            double left = Boosters.GetTimeUntilBoosterExpires(Level.uiBoosterCoins, Now);
            ButtonBoostersRoot.UIShow("timeleft_indicator", left < CountdownBelowSeconds);
            ButtonBoostersRoot.UISetTimer("timeleft_indicator", left, TR._("boost_off"), "");
        }
    }

    /// <summary>Buys one extension, if the booster is for sale and the player can pay.</summary>
    public bool ExtendBoosterPremium(string boosterType)
    {
        double cost = Level.boosters[boosterType].premiumCost;
        var bill = new Bill { Premium = new PremiumPrice(cost, null, "Boosters", boosterType) };
        // A cost below 1 means not for sale and returns false before the checkout is asked. The
        // extension itself happens in the callback handed to Buy.
        return cost >= 1 && checkout.Buy(boosterType, bill, () => Boosters.ExtendBooster(Now, boosterType));
    }

    public void RefreshTopLeftUI()
    {
        if (string.IsNullOrEmpty(TopLeftBoosterUIId))
        {
            return;
        }

        ReadBoosters();
        var booster = EntryOf(TopLeftBoosterUIId);
        TopLeftBoosterUI.Entity.SetActive(booster.IsActiveAt(Now));
        CountDown(TopLeftBoosterUI, "activate2_text", booster.activeUntilTime);
        TopLeftBoosterUI.UISetProgress("activate2_progress", UIRoot.ProgressAxis.X, booster.ShareLeftAt(Now));
    }

    public void ClearDicts()
    {
        activeUntil.Clear();
        canActivate.Clear();
        canExtend.Clear();
        nextFreeTime.Clear();
        charges.Clear();
        activatedAt.Clear();
    }

    protected override void OnStart() => CallRepeatedly(0, 1, Refresh);

    protected override void OnFrame()
    {
        if (!HasLevel)
        {
            // Forgets what was drawn, so that the first frame with a level again fills even if its
            // version number happens to be the same.
            version = null;
            return;
        }

        OfferUncollectedWarpCash();
        RefreshTopLeftUI();
        if (version != WatchedBoosters!.BoostersVersion)
        {
            Fill();
        }
        else if (PopupRoot.Entity.IsActive)
        {
            // The countdown beside the bar moves in every frame, and so must the bar.
            ReadBoosters();
            ShowCoinBar(EntryOf(Level.uiBoosterCoins!));
        }
    }

    protected override void Fill()
    {
        if (!HasLevel)
        {
            return;
        }

        // Noted even when the panel is closed, since the HUD countdown below has then been brought
        // up to date.
        version = WatchedBoosters!.BoostersVersion;
        UpdateUIButtonBoosters();
        if (PopupRoot.Entity.IsActive)
        {
            ReadBoosters();
            ShowCoinBooster(EntryOf(Level.uiBoosterCoins!));
            ShowSpeedBooster(EntryOf(Level.uiBoosterSpeed!));
            ShowTimewarp();
        }
    }

    private static void CountDown(UIRoot root, string name, double untilTime)
    {
        foreach (var duration in root.EnumComponents<UIDuration>(name))
        {
            (duration.Enabled, duration.UntilTime, duration.NoDuration) = (true, untilTime, Duration.Clock(0));
        }
    }

    /// <summary>
    /// Time passes without a new version, so the HUD countdown would stand still if nothing forced
    /// a redraw.
    /// </summary>
    private void Refresh() => version = null;

    private void ReadBoosters()
    {
        // Emptied first, so that no booster from an earlier read lingers under an id that this
        // read leaves out.
        ClearDicts();
        WatchedBoosters!.ReadBoosters(activeUntil, canActivate, canExtend, nextFreeTime, charges, activatedAt);
    }

    private Entry EntryOf(string id) =>
        new(id, activeUntil[id], nextFreeTime[id], canExtend[id], canActivate[id], charges[id], activatedAt[id]);
}
