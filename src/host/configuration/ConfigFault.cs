namespace Wagonway.Host;

/// <summary>One thing wrong with a configuration file. The line is 0 and the key empty where there is none.</summary>
public sealed record ConfigFault(string File, int Line, string Key, string Problem)
{
    public override string ToString() =>
        $"{File}{(Line > 0 ? $":{Line}" : "")}: {(Key.Length > 0 ? $"{Key}: " : "")}{Problem}";
}
