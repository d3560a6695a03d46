namespace Wagonway.Host;

/// <summary>Calls into the game so that an exception is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Call<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, call.Target as Component ?? argument as Component);
        }
    }

    /// <summary>Raises an event; a listener that fails does not keep it from the others.</summary>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Call(argument, listener);
        }
    }
}
