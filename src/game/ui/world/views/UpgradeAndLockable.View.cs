namespace Wagonway.Game;

public abstract partial class UpgradeAndLockable : UIEventInWorldVisible
{
    public Template? BlueprintInWorldUI { get; set; }

    public Template? BlueprintInWorldUILocked { get; set; }

    /// <summary>The widget; null while the object is hidden.</summary>
    public Entity? InWorldUI { get; private set; }

    public UIRoot? InWorldUIRoot { get; private set; }

    /// <summary>Gives the widget back, and takes the one that suits the object as it is now.</summary>
    public void ResetInWorldUI()
    {
        RemoveInWorldUI();
        if (!IsInitialized || IsHidden || ChooseWidget() is not { } template)
        {
            return;
        }

        InWorldUI = UIInWorld.Instance.Spawn(Marker ?? Entity, template);
        InWorldUIRoot = InWorldUI.GetInChildren<UIRoot>();
        MarkForTutorial();
        if (InWorldUI.GetInChildren<UIStorage>() is { } stock)
        {
            stock.WatchedStorage = Storage;
            stock.HideZeroEntries = config.hideZeroEntriesInWorld;
        }

        // At once, or a pooled widget would show its last owner's values for as long as the game is paused.
        RefreshWidget();
    }

    public void OnUIEventInWorldVisible() => ResetInWorldUI();

    /// <summary>The template of the widget for when the object is unlocked.</summary>
    public virtual Template? GetBlueprintInWorldUI() => BlueprintInWorldUI;

    /// <summary>Fills the widget of the unlocked object.</summary>
    public abstract void RefreshUI();

    public virtual void RefreshUILocked()
    {
        if (InWorldUIRoot is { } root)
        {
            var price = Price.Of(config.unlockCosts, this);
            root.UISetText("cost", price.Text);
            root.UISetSprite("icon_cost", price.Icon);
            root.UIShow("icon_cost", true);
            root.UIShow("icon_affordable", CanUnlock(ignoreCost: false));
        }
    }

    protected static GlobalConfig.Resource ResourceOf(string? id) =>
        CMConfig.Instance.Global.resources[id ?? throw new InvalidOperationException("A resource id is missing.")];

    protected override void OnActivate()
    {
        base.OnActivate();
        ResetInWorldUI();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        RemoveInWorldUI();
    }

    /// <summary>Fills what the widgets of nodes and transports share: the level, and what can be bought now.</summary>
    protected void RefreshLevelMarks(UIRoot root)
    {
        bool canEraUpgrade = CanEraUpgrade();
        if (canEraUpgrade)
        {
            root.UISetSprite("era_up_button", $"button_{ColorOf(NextEra)}");
        }

        root.UIShow("era_up_button", canEraUpgrade);
        root.UISetSprite("level_button", $"button_{ColorOf(Era)}");
        root.UISetText("level", $"{Level}");
        root.UIShow("levelup_arrow", Guidance.ShowsArrow);
        root.UIShow("levelup_arrow2", false);
    }

    private string? ColorOf(string era) => levelConfig.eras[era].color;

    private Template? ChooseWidget() =>
        !IsLocked ? GetBlueprintInWorldUI() : config.hideIfLocked ? null : BlueprintInWorldUILocked;

    private void RefreshWidget()
    {
        if (IsLocked)
        {
            RefreshUILocked();
        }
        else
        {
            RefreshUI();
        }
    }

    // A pooled widget may still carry the id of its last owner.
    private void MarkForTutorial()
    {
        if (config.tutorialId > 0)
        {
            InWorldUIRoot?.Entity.EnsureComponent<TutorialObject>().tutorialObjectId = config.tutorialId;
        }
        else
        {
            InWorldUIRoot?.Entity.Get<TutorialObject>()?.DestroyNow();
        }
    }

    private void RemoveInWorldUI()
    {
        if (InWorldUI.Exists())
        {
            UIInWorld.Despawn(InWorldUI);
        }

        (InWorldUI, InWorldUIRoot) = (null, null);
    }
}
