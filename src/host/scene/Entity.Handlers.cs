namespace Wagonway.Host;

public sealed partial class Entity
{
    /// <summary>Calls every running component that implements an interface; an exception in one is logged.</summary>
    internal void Notify<T>(Action<T> call)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true } and T handler)
            {
                Guarded.Call(handler, call);
            }
        }
    }
}
