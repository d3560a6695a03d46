/*
 * Shows what one node or transport gains from its next era and what that takes. Open must come
 * first: it looks up the configuration, finds the live object, fills the dialog and starts a
 * routine that checks the requirements again every second. The upgrade is carried out by the
 * callback given to Open, which OnClickUpgrade invokes before closing. The live object may be
 * absent, in which case the requirements still show but the output comparison is hidden.
 */
using static Wagonway.Game.UIEraUpgradeRequirementList;

namespace Wagonway.Game;

/// <summary>Offers to take one node or transport into its next era, and lists what that takes.</summary>
public sealed class UIEraUpgrade : TranslatedView, UIEvent
{
    private string _persistType = "";
    private LevelConfig.UpgradeAndLockable _config = null!;
    /// <summary>
    /// The running counterpart of the configuration, or null when no simulation object has the type
    /// and id that Open was given.
    /// </summary>
    private UpgradeAndLockable? _object;
    private int _eraLevel;
    private Action? _onUpgrade;

    private bool IsTransport => _persistType == nameof(Transport);

    /// <summary>
    /// Serves both as the key of the requirement and cost tables and as a translation key: level 2
    /// gives "era2", and NextEra gives "era3".
    /// </summary>
    private string Era => $"era{_eraLevel}";

    private string NextEra => $"era{_eraLevel + 1}";

    private UIRoot Root => Entity.Require<UIRoot>();

    /// <summary>Opens for one object, or closes and throws when its record or its era's tables are missing.</summary>
    public void Open(string persistType, string persistId, int eraLevel, Action? onUpgrade)
    {
        // Ends the refresh loop of the previous opening, which would otherwise run on beside the
        // new one.
        StopAllRoutines();
        try
        {
            var level = RunningLevel.Config;
            LevelConfig.UpgradeAndLockable config =
                persistType == nameof(Transport) ? level.transports[persistId] : level.nodes[persistId];
            string era = $"era{eraLevel}";
            // The results are dropped; the calls are made here so that a missing table throws
            // before any field changes. The fields are then set together and describe one object.
            _ = (config.GetEraUpgradeRequierementsByEra(era), config.GetEraUpgradeCostsByEra(era));
            (_config, _persistType, _eraLevel, _onUpgrade) = (config, persistType, eraLevel, onUpgrade);
        }
        catch (Exception)
        {
            // Never the rows of the object before, under the name of this one.
            Entity.SetActive(false);
            throw;
        }

        _object = SimulationObject.Instances.OfType<UpgradeAndLockable>().FirstOrDefault(candidate =>
            candidate.GetPersistType() == persistType && candidate.GetPersistId() == persistId);
        Entity.SetActive(true);
        Root.SpinRays();
        Fill();
        StartRoutine(KeepUpToDate());
    }

    public void UpdateRequirementList()
    {
        var wallet = Global.Instance.MetaStorage.Store;
        var conditions = _config.GetEraUpgradeRequierementsByEra(Era);

        // A price that can't be worked out is never shown as an amount, nor ticked as paid for.
        string? refused = RefusalWording.Of(_object?.EraUpgradeRefusal ?? Refusal.None);
        // Conditions come first, then one row per cost. A refusal replaces all the cost rows with
        // a single unfulfilled one, whose empty name and zero are not displayed because the list
        // prefers the refusal's text.
        List<Entry> rows =
        [
            .. RowsOf(conditions, Global.CheckRequirements, RequirementTypes.Condition),
            .. refused is null
                ? RowsOf(_config.GetEraUpgradeCostsByEra(Era), wallet.HasAtLeast, RequirementTypes.Cost)
                : [new Entry("", 0, false, RequirementTypes.Cost, refused)],
        ];
        // A refusal row counts as unfulfilled and so blocks the button. With no rows at all
        // TrueForAll is true, and the upgrade is free to take.
        Root.UISetUsable("button_era_upgrade", rows.TrueForAll(row => row.Fulfilled));
        Entity.Require<UIEraUpgradeRequirementList>().list.set = rows;
    }

    public void OnClickUpgrade()
    {
        _onUpgrade?.Invoke();
        Entity.SetActive(false);
    }

    public void OnUIEvent(string command, bool firstRun)
    {
        if (command == "close")
        {
            Entity.SetActive(false);
        }
        else if (command == "eraUpgrade")
        {
            OnClickUpgrade();
        }
    }

    protected override void Fill()
    {
        UpdateRequirementList();
        Root.UISetText("era_from", TR._(Era));
        Root.UISetText("era_to", TR._(NextEra));
        CompareOutput();
        string? picture = EraLook.PictureOf(_config, IsTransport, _eraLevel + 1);
        // A transport's picture name doubles as the translation key of its new name. A building
        // keeps its title through the eras, so its texts are built around popupTitleMain instead.
        if (IsTransport)
        {
            Present(picture, TR._(picture), TR._("era_upgrade_button", TR._(picture)));
        }
        else
        {
            string? building = TR._(_config.popupTitleMain);
            Present(picture, TR._("era_upgrade_new_building", building), TR._("era_upgrade_button_building", building));
        }
    }

    /// <summary>
    /// What the object's chain delivers of its goods now and will deliver afterwards, to weigh against the price, and
    /// which partner will hold it back where the object alone would do more.
    /// </summary>
    private void CompareOutput()
    {
        Root.UIShow("group_era_output", _object is not null);
        if (_object is null)
        {
            Root.UIShow("era_output_limit", false);
            return;
        }

        var chain = _object.Chain;
        string? icon = _config.mainResourceId is { } id ? ResourceIcon(id) : null;
        Root.UISetText("era_output_now_title", TR._("era_upgrade_now", _object.Level));
        Root.UISetText("era_output_now", icon + _object.RateText(chain.Delivered));
        // The title takes 1 whatever the object's present level, where the title for now takes
        // that level.
        Root.UISetText("era_output_next_title", TR._("era_upgrade_after", 1));
        Root.UISetText("era_output_next", icon + _object.RateText(chain.DeliveredAfter(ChainChange.NextEra)));
        var limit = chain.LimitAfter(ChainChange.NextEra);
        // Shown even when the object itself is the limit and the text is empty, because the layout
        // keeps its room only while the element is there.
        Root.UIShow("era_output_limit", true);
        Root.UISetText(
            "era_output_limit",
            limit == ChainLimit.Itself
                ? ""
                : TR._("era_upgrade_held_back", _object.LimitText(limit), _object.RateText(_object.RateInNextEra())));
    }

    /// <summary>
    /// Null for an unknown resource or one without a small icon; joined to a rate, null adds
    /// nothing. The trailing space parts the icon from the number.
    /// </summary>
    private static string? ResourceIcon(string resourceId) =>
        CMConfig.Instance.Global.resources.GetValueOrDefault(resourceId)?.assetIconSmall is { } sprite
            ? $"<sprite name={sprite}> "
            : null;

    /// <summary>
    /// The checks judge a whole table at once, so each pair is wrapped in a table of its own to get
    /// a separate tick. Costs of 100 and 50 in two resources are thus tested one by one, and one
    /// can be met while the other is not.
    /// </summary>
    private static IEnumerable<Entry> RowsOf(
        Dictionary<string, double> table, Func<Dictionary<string, double>, bool> isMet, RequirementTypes type) =>
        table.Select(pair => new Entry(pair.Key, pair.Value, isMet(new([pair])), type));

    private void Present(string? picture, string? title, string action)
    {
        Root.UISetSprite("image_main", picture);
        Root.UISetText("title_main", title);
        Root.UISetText("button_era_upgrade_text", action);
    }

    private IEnumerator<Wait> KeepUpToDate()
    {
        // Has no end of its own; Open stops it before starting the next. It waits first, as Fill
        // has just listed the requirements, and it leaves the output comparison as it was.
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateRequirementList();
        }
    }
}
