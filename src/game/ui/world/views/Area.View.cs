/*
 * Puts a sign for the area on the map and supplies the content of its popup. ResetInWorldUI spawns
 * the sign, keeps it and its root in two properties, and has RefreshInWorldUI fill it; activation
 * runs that path. A touch passes from OnTapRaw to OnTap, which shows the popup with this area as
 * its source. RefreshUIPopup writes the popup's widgets, and OnPopupUIEvent takes the commands of
 * its buttons.
 */
using static System.FormattableString;

namespace Wagonway.Game;

public sealed partial class Area : UIPopupDataSource
{
    public Template? BlueprintInWorldUI { get; set; }

    public Entity? InWorldUI { get; private set; }

    /// <summary>
    /// Null while there is no sign, and also when the template holds no UIRoot; RefreshInWorldUI
    /// then does nothing.
    /// </summary>
    public UIRoot? InWorldUIRoot { get; private set; }

    /// <summary>The colour of a cost or a year that is not met yet.</summary>
    public Color requirementUnfulfilled { get; set; } = Color.FromHex("#f0604f");

    /// <summary>
    /// Null both when the area has no requirements at all and when they name no year, so callers
    /// need only one test.
    /// </summary>
    private double? RequiredYear =>
        Config.unlockRequirements?.TryGetValue(Global.YearRequirement, out double year) == true ? year : null;

    public void OnTap()
    {
        if (IsInitialized)
        {
            Global.Instance.UIPopupArea.Show(this);
            var aboveClouds = Transform.Position with { Z = WorldDepth.Clouds - 1 };
            SelectionMarker.ShowRing(Transform.Position, aboveClouds, width: 7);
        }
    }

    /// <summary>
    /// A touch counts only if the interface has not taken it. The point's depth is replaced by that
    /// of the bounds' centre, so only X and Y decide whether it hits. Without a main camera nothing
    /// is hit.
    /// </summary>
    public void OnTapRaw(Finger finger)
    {
        var global = Global.Instance;
        if (!finger.IsOverInterface
            && !global.IsPointerOverUIObject()
            && !global.IsInputUsed()
            && Camera.Main?.ScreenToWorld(finger.ScreenPosition) is { } point
            && Bounds.Contains(point with { Z = Bounds.Center.Z }))
        {
            OnTap();
        }
    }

    public void ResetInWorldUI()
    {
        // Removing first keeps a repeated call from leaving two signs, and takes the sign away if
        // the area is no longer visible.
        RemoveInWorldUI();
        if (IsInitialized && Visible && BlueprintInWorldUI is { } template)
        {
            InWorldUI = UIInWorld.Instance.Spawn(Marker ?? Entity, template);
            InWorldUIRoot = InWorldUI.GetInChildren<UIRoot>(includeInactive: true);
            InWorldUIRoot?.Entity.EnsureComponent<TutorialObject>().tutorialObjectId = (int)TutorialTargets.AreaSign;
            RefreshInWorldUI();
        }
    }

    public void RefreshInWorldUI()
    {
        if (Config is null || InWorldUIRoot is not { } root)
        {
            return;
        }

        var price = Price.Of(Config.unlockCosts, this);
        bool canUnlock = CanUnlock(ignoreCost: false);
        // Covers the whole set of requirements, whereas the popup's year line compares the year
        // alone.
        bool isReached = Global.CheckRequirements(Config.unlockRequirements);
        root.UISetText("cost", price.Text, canUnlock ? Color.White : requirementUnfulfilled);
        root.UISetColor("unlock_button", canUnlock ? Color.White : Color.Gray);
        root.UISetSprite("icon_cost", price.Icon);
        root.UISetText(
            "requirement_year",
            RequiredYear is { } year ? TR._("requirement_year_text", year) : TR._(Config.popupTitleMain),
            isReached ? Theme.Gain : Palette.Ink);
    }

    public void RefreshUIPopup(UIPopup popup, UIRoot root)
    {
        var price = Price.Of(Config.unlockCosts, this);
        root.UISetSprite("image_main", Config.previewSprite);
        root.UISetText("title_main", TR._(Config.popupTitleMain));
        // Read once, so that the button's state and its wording come from the same answer. The
        // price is the wording only when RefusalWording has none for it.
        var refusal = UnlockRefusal;
        root.UISetUsable("button_upgrade", refusal == Refusal.None);
        root.UISetText(
            "button_upgrade_text",
            RefusalWording.Of(refusal) ?? TR._("area_unlock_button", price.Text, price.ResourceId));
        root.UIShow("group_year", RequiredYear is not null);
        if (RequiredYear is { } year)
        {
            // The required year itself is enough: 1850 is met in 1850 but not in 1849.
            bool isReached = year <= Global.Instance.Achievements.GetCurrentYear();
            root.UISetText(
                "requirement_year",
                Invariant($"{TR._("requirement_year")} {year}"),
                isReached ? Theme.Gain : requirementUnfulfilled);
            root.UIShow("requirement_fulfilled_icon", isReached);
            root.UIShow("requirement_hint", !isReached);
        }
    }

    public void OnPopupUIEvent(string command, bool firstRun)
    {
        if (command == "upgrade" && CanUnlock(ignoreCost: true))
        {
            DoUnlock();
            Global.Instance.UIPopupArea.Hide();
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ResetInWorldUI();
    }

    private void RemoveInWorldUI()
    {
        // The properties are cleared even if the sign is already gone, so no later refresh writes
        // to a stale root.
        if (InWorldUI.Exists())
        {
            UIInWorld.Despawn(InWorldUI);
        }

        (InWorldUI, InWorldUIRoot) = (null, null);
    }
}
