namespace Wagonway.Host;

/// <summary>A scalar, list or map of a configuration file, with aliases and merge keys already resolved.</summary>
public sealed class ConfigNode(string file, int line)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    /// <summary>Where the value stands, as in <c>global.yaml:12</c>.</summary>
    public string Location => $"{File}:{Line}";

    /// <summary>The text of a scalar.</summary>
    /// <exception cref="FormatException">This is a list or a map.</exception>
    public string Text
    {
        get => field ?? throw new FormatException($"expected a single value, found {this}");
        init;
    }

    /// <summary>Whether the value was left out, or written as <c>null</c> or <c>~</c>.</summary>
    public bool IsNull { get; init; }

    /// <summary>The items of a list; null for anything else.</summary>
    public IReadOnlyList<ConfigNode>? Items { get; init; }

    /// <summary>The entries of a map in file order; null for anything else.</summary>
    public IReadOnlyList<(ConfigNode Key, ConfigNode Value)>? Entries { get; init; }

    public override string ToString() => this switch
    {
        { Items: not null } => "a list",
        { Entries: not null } => "a map",
        { IsNull: true } => "nothing",
        _ => $"\"{Text}\"",
    };
}
