namespace Wagonway.Core;

/// <summary>The dependency lookup as an operation of a component.</summary>
public static class HVDIExtensions
{
    public static T DIResolve<T>(this Component self)
        where T : Component => HVDIResolve.Get<T>(self);

    public static void DIResolve<T>(this Component self, out T t)
        where T : Component => t = HVDIResolve.Get<T>(self);
}
