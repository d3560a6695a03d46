namespace Wagonway.Game;

/// <summary>Covers the game while skipped time is being re-simulated.</summary>
public sealed class UILoadingScreen : Component
{
    /// <summary>The bar, whose horizontal scale is the progress.</summary>
    public required Entity BarInner { get; init; }

    public bool Visible
    {
        get => Entity.IsActive;
        set => Entity.SetActive(value);
    }

    public float Progress
    {
        get => BarInner.Transform.LocalScale.X;
        set => BarInner.Transform.LocalScale = BarInner.Transform.LocalScale with { X = Maths.Clamp01(value) };
    }
}
