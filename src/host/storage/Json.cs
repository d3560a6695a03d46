using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wagonway.Host;

/// <summary>Writes and reads plain records: their public fields and properties, under their exact names.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        // A save nests JSON texts in JSON, and the default escaping would spend six characters on each quote.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameVectorAxes, SortOutGetOnlyMembers } },
    };

    private static readonly JsonSerializerOptions StrictOptions = new(Options)
    {
        NumberHandling = JsonNumberHandling.Strict,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Reads a record. Members that the text lacks keep their defaults; unknown ones are skipped.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    /// <summary>Reads a hand-written file, in which an unknown member or a missing required one is a fault.</summary>
    /// <exception cref="ConfigException">The text is not such a record.</exception>
    public static T ReadStrictly<T>(string file, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, StrictOptions) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            int line = (int)(error.LineNumber + 1 ?? 0);
            string problem = error.Message.Split(" Path: ")[0];
            throw new ConfigException(new ConfigFault(file, line, error.Path?.TrimStart('$', '.') ?? "", problem));
        }
    }

    private static void NameVectorAxes(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector2) && type.Type != typeof(Vector3) && type.Type != typeof(Vector4))
        {
            return;
        }

        foreach (var axis in type.Properties)
        {
            axis.Name = axis.Name.ToLowerInvariant();
        }
    }

    // A collection without a setter is state, and must be read back; any other such member is a derived value.
    private static void SortOutGetOnlyMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(each => each is { Set: null, AssociatedParameter: null }).ToList())
        {
            if (member.Get is not null && !member.PropertyType.IsArray
                && member.PropertyType.IsAssignableTo(typeof(ICollection)))
            {
                member.ObjectCreationHandling = JsonObjectCreationHandling.Populate;
            }
            else
            {
                type.Properties.Remove(member);
            }
        }
    }
}
