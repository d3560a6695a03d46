namespace Wagonway.Game;

/// <summary>Keeps one booster's buttons usable as far as its settings and the wallet allow.</summary>
public sealed class UIBooster : Component
{
    public required string Id { get; init; }

    public required Button ActivateButton { get; init; }

    public required Button ExtendButton { get; init; }

    // A layout may hand these over for its own use; the widget leaves them as they are.
    public Label? Text { get; init; }

    public Label? Charges { get; init; }

    public UIStorage? ActivateCosts { get; init; }

    public UIDuration? Duration { get; init; }

    public UIDuration? NextFree { get; init; }

    public bool CanActivate { get; set; }

    public bool CanExtend { get; set; }

    protected override void OnFrame()
    {
        if (CMConfig.Instance.CurrentLevel is not null)
        {
            ActivateButton.Interactable = CanActivate && Global.Instance.Boosters.IsAffordable(Id);
            ExtendButton.Interactable = CanExtend;
        }
    }
}
