namespace Wagonway.Host;

/// <summary>Values that can change the game's behaviour without a new release.</summary>
public interface IRemoteConfig
{
    event Action? Updated;

    bool IsReady { get; }

    string GetValue(string key, string fallback);
}
