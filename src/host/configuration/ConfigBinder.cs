/*
 * Walks a tree of configuration nodes side by side with a .NET type and builds or updates the
 * matching object. BindValue chooses by type between a custom reader, a scalar, a map, a list and
 * a record, and the last three call back into Bind for their parts. Bind turns a FormatException
 * into a fault and keeps the old value, so the siblings are still read. BindFile throws once the
 * whole tree is done, by which time a target passed in may already be partly changed. Faults pile
 * up in the instance, so it serves one file.
 */
using System.Collections;

namespace Wagonway.Host;

/// <summary>Fills one record from one file, going on after a fault so that all of them are reported at once.</summary>
internal sealed class ConfigBinder(IReadOnlyDictionary<Type, Func<object?, ConfigNode, object?>> valueReaders)
{
    private readonly List<ConfigFault> _faults = [];

    public object? BindFile(ConfigNode root, Type type, object? target)
    {
        object? result = Bind(root, type, target, key: "");
        return _faults.Count == 0 ? result : throw new ConfigException([.. _faults.Distinct()]);
    }

    private static string Join(string parent, string key) => parent.Length == 0 ? key : $"{parent}.{key}";

    /// <summary>
    /// GetInterfaces leaves out the type itself, so it is appended for types that are the sought
    /// interface. List&lt;float&gt; sought as IEnumerable&lt;&gt; gives [float].
    /// </summary>
    private static Type[]? ArgumentsOf(Type type, Type genericInterface) => type.GetInterfaces().Append(type)
        .FirstOrDefault(each => each.IsGenericType && each.GetGenericTypeDefinition() == genericInterface)
        ?.GetGenericArguments();

    /// <summary>
    /// A key with nothing after it counts as an empty map.
    /// </summary>
    private static IReadOnlyList<(ConfigNode Key, ConfigNode Value)> EntriesOf(ConfigNode node) =>
        node.IsNull ? [] : node.Entries ?? throw ConfigScalars.Expected("a map", node);

    private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private object? Bind(ConfigNode node, Type type, object? existing, string key)
    {
        try
        {
            return Nullable.GetUnderlyingType(type) is { } underlying
                ? node.IsNull ? null : BindValue(node, underlying, existing, key)
                : BindValue(node, type, existing, key);
        }
        catch (FormatException error)
        {
            // The innermost Bind catches the error, so the fault carries the most exact key, such
            // as a.b[2].
            _faults.Add(new ConfigFault(node.File, node.Line, key, error.Message));
            return existing;
        }
    }

    private object? BindValue(ConfigNode node, Type type, object? existing, string key)
    {
        // Custom readers come first and so take precedence over the built-in handling of a type.
        if (valueReaders.TryGetValue(type, out var read))
        {
            return node.IsNull ? throw ConfigScalars.Expected("a value", node) : read(existing, node);
        }

        if (ConfigScalars.Read(type, node) is { } scalar)
        {
            return scalar;
        }

        // Maps are tested before lists because a dictionary is also an enumerable, of key and
        // value pairs.
        if (ArgumentsOf(type, typeof(IReadOnlyDictionary<,>)) is { } keyAndValue)
        {
            var mapType = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyAndValue) : type;
            var map = existing is IDictionary { IsReadOnly: false } writable ? writable : (IDictionary)Create(mapType);
            return BindMap(node, map, keyAndValue[0], keyAndValue[1], key);
        }

        return ArgumentsOf(type, typeof(IEnumerable<>)) is [var itemType]
            ? BindList(node, type, itemType, existing, key)
            : BindRecord(node, existing ?? Create(type), key);
    }

    private object BindRecord(ConfigNode node, object record, string key)
    {
        // A key with a leading dot only holds anchors for use further down.
        foreach (var (name, value) in EntriesOf(node).Where(entry => !entry.Key.Text.StartsWith('.')))
        {
            string memberKey = Join(key, name.Text);
            // The lookup uses the object's runtime type, so members of a derived record are found
            // too.
            var member = ConfigMember.Find(record.GetType(), name.Text);
            if (member is null || !TryFill(record, member, value, memberKey))
            {
                _faults.Add(new ConfigFault(name.File, name.Line, memberKey, "unknown key"));
            }
        }

        return record;
    }

    private bool TryFill(object record, ConfigMember member, ConfigNode node, string key)
    {
        object? existing = member.Get(record);
        object? value = node.IsNull && member.AcceptsNull ? null : Bind(node, member.Type, existing, key);
        member.Set?.Invoke(record, value);
        // Without a setter, a member counts as filled if the same object came back, as with a List
        // refilled in place. A new array for a get-only member is reported as an unknown key.
        // After a failed Bind the old value returns, so no second fault is added.
        return member.Set is not null || ReferenceEquals(value, existing);
    }

    // Records under a key that stays are filled in place, so whoever holds one sees a reload.
    private IDictionary BindMap(ConfigNode node, IDictionary map, Type keyType, Type valueType, string key)
    {
        List<(object Key, object? Value)> entries = [];
        foreach (var (name, value) in EntriesOf(node))
        {
            string entryKey = Join(key, name.Text);
            // The old item is passed in to be updated, which is why the map is cleared only after
            // this loop. If a new key's value fails, Bind gives null and the entry is left out; a
            // known key keeps its old item.
            if (Bind(name, keyType, null, entryKey) is { } id && Bind(value, valueType, map[id], entryKey) is { } item)
            {
                entries.Add((id, item));
            }
        }

        map.Clear();
        entries.ForEach(entry => map[entry.Key] = entry.Value);
        return map;
    }

    private object BindList(ConfigNode node, Type type, Type itemType, object? existing, string key)
    {
        var nodes = node.IsNull ? [] : node.Items ?? throw ConfigScalars.Expected("a list", node);
        var items = Array.CreateInstance(itemType, nodes.Count);
        for (int i = 0; i < nodes.Count; i++)
        {
            // Items start from null, so records in a list are made anew. A failed item leaves its
            // slot at the type's default, and the recorded fault makes BindFile throw.
            items.SetValue(Bind(nodes[i], itemType, null, $"{key}[{i}]"), i);
        }

        // An array already satisfies array types and interfaces such as IReadOnlyList; a List or a
        // HashSet goes on to be filled below.
        if (type.IsInstanceOfType(items))
        {
            return items;
        }

        object list = existing ?? Create(type);
        var collection = typeof(ICollection<>).MakeGenericType(itemType);
        var add = collection.GetMethod(nameof(ICollection<>.Add))!;
        // Clearing waits until the nodes are read, so a node that is no list leaves the old
        // contents alone.
        collection.GetMethod(nameof(ICollection<>.Clear))!.Invoke(list, null);
        foreach (object? item in items)
        {
            add.Invoke(list, [item]);
        }

        return list;
    }
}
