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

    /// <summary>What the sign and the card say of the object, as the chains, the wallet and the mentor stand now.</summary>
    internal ChainGuidance Guidance => Chain.GuidanceFor(Global.Instance.Tutorial.IsLeading);

    /// <summary>The caption of the object's partner in its chain.</summary>
    private string PartnerCaption => TR._(this is Transport ? "popup_building_makes" : "popup_line_carries");

    /// <summary>Shows the one note that the guidance gives: what holds the chain back, or what the partner does.</summary>
    protected void RefreshLimits(UIRoot root)
    {
        var guidance = Guidance;
        string? warning = guidance.Warning is { } limit ? LimitText(limit) : null;
        if (warning is not null && Stage.Clock.UnscaledTime - _holdStoppedAt < HoldStopShownSeconds)
        {
            warning = TR._("limit_hold_stopped", warning);
        }

        // Whichever of the two it shows, the room of the longest warning stays, so that the card keeps its height.
        root.UIShow("group_guidance", guidance.Advises);
        if (guidance.Advises)
        {
            root.VisitComponents<Label>("hint_room", room => room.RoomFor = [.. PossibleLimitTexts()]);
        }

        root.UIShow("group_partner", guidance.PartnerRate is not null);
        if (guidance.PartnerRate is { } perSecond)
        {
            root.UISetText("text_partner_caption", PartnerCaption);
            root.UISetText("text_partner_rate", RateText(perSecond));
        }

        root.UIShow("group_limit", warning is not null);
        root.UISetText("text_limit", warning ?? "");
    }

    /// <summary>The words for what holds the object back, other than the object itself.</summary>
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

    private static string? IconOf(string? resourceId) =>
        resourceId is null ? null : ResourceOf(resourceId).assetIconSmall;
}
