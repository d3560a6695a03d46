namespace Wagonway.Game;

/// <summary>Switches each of a list of entities to the opposite of what it is.</summary>
public sealed class UIToggle : Component
{
    public List<Entity> Objects { get; init; } = [];

    public void Toggle() => Objects.ForEach(entity => entity.SetActive(!entity.IsSwitchedOn));
}
