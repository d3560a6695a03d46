namespace Wagonway.Game;

// A chain delivers what its slowest part lets through, so a level of any other part adds nothing. The sign and the
// card say which part that is, so that a player need not find out by paying.
public abstract partial class UpgradeAndLockable
{
    /// <summary>Why the next level would add nothing to what the chain delivers; null when it adds something.</summary>
    protected virtual string? LimitText => null;

    /// <summary>The caption and rate per minute of the object's partner in its chain; null when it has none.</summary>
    protected virtual (string Caption, double PerSecond)? Partner => null;

    /// <summary>Shows what the partner does beside the object's own rate, and what holds the chain back.</summary>
    protected void RefreshLimits(UIRoot root)
    {
        // The warning names the partner already, and the card has room for one of the two lines. While the mentor
        // leads, it says what to do, and its arrow needs the room around the card's buttons.
        string? limit = ShownLimit;
        var partner = AreLimitsShown && limit is null ? Partner : null;
        root.UIShow("group_partner", partner is not null);
        if (partner is var (caption, perSecond))
        {
            root.UISetText("text_partner_caption", caption);
            root.UISetText("text_partner_rate", RateText(perSecond));
        }

        root.UIShow("group_limit", limit is not null);
        root.UISetText("text_limit", limit ?? "");
    }

    /// <summary>The warning that the card shows now; null when it shows none.</summary>
    private protected string? ShownLimit => AreLimitsShown ? LimitText : null;

    private bool AreLimitsShown => IsInService && !Global.Instance.Tutorial.tutorialOverlay.Entity.IsActive;

    // A quarter of a percent below is as good as equal: it is what rounded formulas leave between equal parts.
    private protected static bool IsBelow(double rate, double limit) => rate < limit * 0.9975;
}
