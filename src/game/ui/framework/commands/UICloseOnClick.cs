/*
 * Closes a popup in one of two modes, chosen by whether Command is set: a click closes it, or only
 * the matching command sent up by a button below does. Both end in Close, which records the event
 * and then hides, recycles or destroys the entity.
 */
namespace Wagonway.Game;

/// <summary>Closes its entity on a command from below or, without a command, on a click.</summary>
public sealed class UICloseOnClick : Component, IPointerClickHandler, UIEvent
{
    public enum CloseType
    {
        DEACTIVATE,
        DESTROY,
    }

    public CloseType Type { get; init; }

    public string Command { get; init; } = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Command.Length == 0)
        {
            Close();
        }
    }

    public void OnUIEvent(string command, bool firstRun)
    {
        if (Command.Length > 0 && command == Command)
        {
            Close();
        }
    }

    public void Close()
    {
        // Tracked first, while the entity is still there to give its name.
        Global.Instance?.EventTracker.TrackEvent(GameEventTracker.GameEvent.POPUP_CLOSE, Entity.Name, 0);
        if (Type == CloseType.DEACTIVATE)
        {
            Entity.SetActive(false);
        }
        else if (Entity.Get<HVObjectRecyclerDepositMe>() is not null)
        {
            // An entity that carries the recycler's marker goes back to the pool instead of being
            // destroyed.
            HVObjectRecycler.DepositObject(Entity, rootRecyclerOnDeposit: false);
        }
        else
        {
            Entity.Destroy();
        }
    }
}
