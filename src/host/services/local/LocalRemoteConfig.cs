using System.Text.Json;

namespace Wagonway.Host;

/// <summary>Remote values that are given locally. It is not ready until it has been given some.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private IReadOnlyDictionary<string, string>? _values;

    public event Action? Updated;

    public bool IsReady => _values is not null;

    /// <summary>Takes the values from a JSON object of texts, if there is such a file.</summary>
    public static LocalRemoteConfig FromFile(string path)
    {
        var config = new LocalRemoteConfig();
        try
        {
            if (File.Exists(path))
            {
                config.Update(Json.Read<Dictionary<string, string>>(File.ReadAllText(path)));
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored: {error.Message}");
        }

        return config;
    }

    public string GetValue(string key, string fallback) => _values?.GetValueOrDefault(key) ?? fallback;

    public void Update(IReadOnlyDictionary<string, string> values)
    {
        _values = values;
        Updated?.Invoke();
    }
}
