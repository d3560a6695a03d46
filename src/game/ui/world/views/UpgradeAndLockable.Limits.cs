namespace Wagonway.Game;

// A chain delivers what its slowest part lets through, so a level of any other part adds nothing. The sign and the
// card say which part that is, so that a player need not find out by paying; the chain model decides, and the words
// are made from what it says.
public abstract partial class UpgradeAndLockable
{
    // A held button that stops says why for this long after its last repeat, which is longer than repeats are apart.
    private const double HoldStopShownSeconds = 1.5;

    private double _holdStoppedAt = double.NegativeInfinity;
    private Node[]? _refineriesOfGoods;

    /// <summary>The part that the object is of its chain, as the map stands now.</summary>
    public ChainPart Chain => Global.Instance.Chains.Of(this);

    /// <summary>Whether the sign and the card invite the next level.</summary>
    internal bool IsWorthALevel => Chain.IsWorthALevel;

    /// <summary>The caption of the object's partner in its chain.</summary>
    private string PartnerCaption => TR._(this is Transport ? "popup_building_makes" : "popup_line_carries");

    /// <summary>Shows what the partner does beside the object's own rate, and what holds the chain back.</summary>
    protected void RefreshLimits(UIRoot root)
    {
        // The warning names the partner already, and the card has room for one of the two lines. While the mentor
        // leads, it says what to do, and its arrow needs the room around the card's buttons.
        string? limit = ShownLimit is var shown and not ChainLimit.Itself ? LimitText(shown) : null;
        if (limit is not null && Stage.Clock.UnscaledTime - _holdStoppedAt < HoldStopShownSeconds)
        {
            limit = TR._("limit_hold_stopped", limit);
        }

        // Whichever of the two it shows, the room of the longest warning stays, so that the card keeps its height.
        root.UIShow("group_guidance", AreLimitsShown);
        if (AreLimitsShown)
        {
            root.VisitComponents<Label>("hint_room", room => room.RoomFor = [.. PossibleLimitTexts()]);
        }

        double? partner = AreLimitsShown && limit is null ? Chain.PartnerRate : null;
        root.UIShow("group_partner", partner is not null);
        if (partner is { } perSecond)
        {
            root.UISetText("text_partner_caption", PartnerCaption);
            root.UISetText("text_partner_rate", RateText(perSecond));
        }

        root.UIShow("group_limit", limit is not null);
        root.UISetText("text_limit", limit ?? "");
    }

    /// <summary>What holds the object back as far as the card shows it: nothing while the mentor leads.</summary>
    private protected ChainLimit ShownLimit => AreLimitsShown ? Chain.Limit : ChainLimit.Itself;

    /// <summary>The words for what holds the object back, other than nothing.</summary>
    public string LimitText(ChainLimit limit) => limit switch
    {
        ChainLimit.Line => TR._("limit_line"),
        ChainLimit.Building => TR._("limit_building"),
        ChainLimit.Input => TR._("limit_input", IconOf(Chain.Building?.Config.consumeResourceId)),
        ChainLimit.Supply => TR._("limit_supply", IconOf(Chain.Building?.Config.consumeResourceId)),
        ChainLimit.Refinery => RefineryLimitText(Chain.Refinery),
        _ => "",
    };

    private string RefineryLimitText(Node? refinery) =>
        TR._("limit_refinery", IconOf(Chain.Building?.Config.produceResourceId), TR._(refinery?.Config.popupTitleMain))
        ?? "";

    /// <summary>
    /// Every warning that the card may give for the object, each as long as a stopped hold makes it, whichever of the
    /// refineries of its goods opens.
    /// </summary>
    private IEnumerable<string> PossibleLimitTexts()
    {
        var building = Chain.Building;
        _refineriesOfGoods ??= building?.Config.produceResourceId is { } goods
            ? [.. SimulationObject.Instances.OfType<Node>().Where(node => node.Config.consumeResourceId == goods)]
            : [];
        IEnumerable<string?> texts = [LimitText(ChainLimit.Line), LimitText(ChainLimit.Building)];
        if (building?.Config.consumeResourceId is not null)
        {
            texts = texts.Append(LimitText(ChainLimit.Input)).Append(LimitText(ChainLimit.Supply));
        }

        return texts.Concat(_refineriesOfGoods.Select(RefineryLimitText))
            .Select(text => TR._("limit_hold_stopped", text) ?? "");
    }

    /// <summary>Remembers that a held upgrade button has stopped here, so that the card says why.</summary>
    private protected void NoteHoldStopped() => _holdStoppedAt = Stage.Clock.UnscaledTime;

    private bool AreLimitsShown => IsInService && !Global.Instance.Tutorial.tutorialOverlay.Entity.IsActive;

    private static string? IconOf(string? resourceId) =>
        resourceId is null ? null : ResourceOf(resourceId).assetIconSmall;
}
