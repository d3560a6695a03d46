namespace Wagonway.Game;

/// <summary>Passes a click up the hierarchy.</summary>
internal static class ClickRouting
{
    /// <summary>Calls the handlers of the nearest ancestor that has any, which uses up the frame's input.</summary>
    public static void SendToAncestors<THandler>(this Component sender, Action<THandler> send)
        where THandler : class
    {
        if (sender.Entity.Parent is { } parent && sender.Stage.Interface.SendUpwards(parent, send))
        {
            Global.Instance?.MarkInputAsUsed();
        }
    }
}
