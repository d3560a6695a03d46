namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Finds a panel's elements by name.</summary>
public sealed class UIRoot : Component
{
    public void UISetText(string name, string? text)
    {
    }

    public void VisitComponents<T>(string name, Action<T> action)
    {
    }
}
