/*
 * Keeps, for each component class, which frame callbacks it overrides and which methods can
 * receive a message by name. Of makes one instance per class; its constructor settles the two
 * flags, while FindReceiver builds an invoker when a name and argument type are first asked for.
 * Both caches are plain dictionaries without a lock, so callers must not use them from several
 * threads at once.
 */
using System.Reflection;

namespace Wagonway.Host;

/// <summary>What reflection tells about a component class, looked up once.</summary>
internal sealed class ComponentType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ComponentType> Known = [];

    private readonly Type _type;
    private readonly Dictionary<(string Name, Type? Argument), Action<Component, object?>?> _receivers = [];

    private ComponentType(Type type)
    {
        _type = type;
        HasFrame = Overrides("OnFrame");
        HasAfterFrame = Overrides("OnAfterFrame");
    }

    public bool HasFrame { get; }

    public bool HasAfterFrame { get; }

    public static ComponentType Of(Type type) =>
        Known.TryGetValue(type, out var known) ? known : Known[type] = new ComponentType(type);

    /// <summary>The method of this name that takes the argument, else the one that takes nothing.</summary>
    public Action<Component, object?>? FindReceiver(string name, Type? argument)
    {
        // A null result is stored too, so a missing method is searched for only once per argument
        // type.
        if (!_receivers.TryGetValue((name, argument), out var receiver))
        {
            receiver = _receivers[(name, argument)] = MakeReceiver(name, argument);
        }

        return receiver;
    }

    private Action<Component, object?>? MakeReceiver(string name, Type? argument)
    {
        var candidates = MethodsNamed(name).ToList();
        // A null argument has no type and matches no parameter, so it can only reach a method
        // without parameters.
        var unary = candidates.Find(
            method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument));
        if (unary is not null)
        {
            var invoker = MethodInvoker.Create(unary);
            return (component, value) => invoker.Invoke(component, value);
        }

        if (candidates.Find(method => method.GetParameters().Length == 0) is { } plain)
        {
            var invoker = MethodInvoker.Create(plain);
            return (component, _) => invoker.Invoke(component);
        }

        return null;
    }

    /// <summary>
    /// The walk stops short of Component, so its own empty callback does not count as an override.
    /// </summary>
    private bool Overrides(string name) => MethodsNamed(name).Any(method => method.GetParameters().Length == 0);

    // Private methods of base classes are only found by asking each class in turn.
    private IEnumerable<MethodInfo> MethodsNamed(string name)
    {
        // The most derived class comes first, so its method is found before one of the same shape
        // in a base class.
        for (var type = _type; type != typeof(Component); type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(Declared).Where(method => method.Name == name))
            {
                yield return method;
            }
        }
    }
}
