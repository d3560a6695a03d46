namespace Wagonway.Game;

/// <summary>The parts of one row of a <see cref="UIStorage"/>.</summary>
public sealed class UIStorageEntry : Component
{
    public Image? Icon { get; init; }

    public required Label TextAmount { get; init; }
}
