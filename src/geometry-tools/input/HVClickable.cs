namespace Wagonway.Geometry;

/// <summary>Reports a click or tap on its entity's collider, on the message bus and by a message to a method.</summary>
public sealed class HVClickable : Component
{
    /// <summary>Whether it is an error when no component has the method.</summary>
    public bool requireReceiver { get; set; } = true;

    /// <summary>Whether the method that takes the clicked entity is called instead of the plain one.</summary>
    public bool includeSendTarget { get; set; }

    /// <summary>Without one the main camera is used.</summary>
    public Camera? targetCamera { get; set; }

    /// <summary>Without one the message goes to this entity and its ancestors.</summary>
    public Entity? receiver { get; set; }

    /// <summary>What to broadcast on the message bus, if anything.</summary>
    public string? ClickMessage { get; set; }

    public string methodeNameWithoutTarget { get; set; } = "OnClick";

    public string methodeNameWithTarget { get; set; } = "OnClickWithTarget";

    private Vector2? PressPosition => Stage.Input switch
    {
        { Touches: [var first, ..] } => first.HasBegun ? first.Position : null,
        var input => input.WasPressed(PointerButton.Left) ? input.PointerPosition : null,
    };

    protected override void OnFrame()
    {
        if (PressPosition is { } position && (targetCamera ?? Camera.Main) is { } camera
            && Entity.Get<Collider>() is { } collider && collider.Raycast(camera.ScreenToRay(position), out _))
        {
            ReportClick();
        }
    }

    private void ReportClick()
    {
        if (!string.IsNullOrEmpty(ClickMessage))
        {
            HVMessenger.Broadcast(ClickMessage);
        }

        var (method, argument) = includeSendTarget ? (methodeNameWithTarget, Entity) : (methodeNameWithoutTarget, null);
        if (receiver.Exists())
        {
            receiver.Send(method, argument, requireReceiver: requireReceiver);
        }
        else
        {
            Entity.SendUpwards(method, argument, requireReceiver);
        }
    }
}
