namespace Wagonway.Game;

/// <summary>Lets Escape press the topmost close button, provided that the pointer could reach it too.</summary>
public sealed class EscapeKey : Component
{
    protected override void OnFrame()
    {
        if (!Stage.Input.WasPressed(KeyCode.Escape))
        {
            return;
        }

        foreach (var button in Entity.GetAllInChildren<EscapeTarget>().AsEnumerable().Reverse())
        {
            var centre = button.Entity.Require<AnchoredRect>().ScreenRect.Center;
            if (Stage.Interface.Raycast(centre) is { } hit && hit.IsAtOrBelow(button.Entity))
            {
                Stage.Interface.SendUpwards<IPointerClickHandler>(
                    hit, handler => handler.OnPointerClick(new PointerEvent(centre, hit)));
                return;
            }
        }
    }
}
