/*
 * Finds by reflection the field or property that a name means on a type, and caches the outcome, a
 * miss included. Describe searches one class at a time and recurses into its base until a member
 * turns up or the bases run out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Wagonway.Host;

/// <summary>A public field or property that a configuration key can fill.</summary>
internal sealed record ConfigMember(
    Type Type, bool AcceptsNull, Func<object, object?> Get, Action<object, object?>? Set)
{
    /// <summary>
    /// DeclaredOnly keeps each lookup to one class, so a member that hides an inherited one is
    /// found first instead of making the name ambiguous.
    /// </summary>
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), ConfigMember?> Known = new();

    public static ConfigMember? Find(Type record, string name) =>
        Known.GetOrAdd((record, name), static key => Describe(key.Item1, key.Item2));

    private static ConfigMember? Describe(Type record, string name)
    {
        var nullability = new NullabilityInfoContext();
        if (record.GetField(name, OwnMembers) is { } field)
        {
            bool acceptsNull = nullability.Create(field).ReadState == NullabilityState.Nullable;
            return new ConfigMember(field.FieldType, acceptsNull, field.GetValue, field.SetValue);
        }

        if (record.GetProperty(name, OwnMembers) is { } property)
        {
            bool acceptsNull = nullability.Create(property).ReadState == NullabilityState.Nullable;
            // CanWrite also holds for init and private setters; without any setter, Set is null.
            return new ConfigMember(
                property.PropertyType, acceptsNull, property.GetValue, property.CanWrite ? property.SetValue : null);
        }

        return record.BaseType is { } parent ? Describe(parent, name) : null;
    }
}
