namespace Wagonway.Game;

/// <summary>Hears that a widget which follows its entity, or one below it, has come into view.</summary>
public interface UIEventInWorldVisible
{
    void OnUIEventInWorldVisible();
}
