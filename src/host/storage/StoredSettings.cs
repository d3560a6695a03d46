namespace Wagonway.Host;

/// <summary>Integers and texts by key that outlive the process. What one frame flushes is stored as a whole.</summary>
public sealed class StoredSettings
{
    private const double RetrySeconds = 5;

    private readonly ISettingsStore _store;
    private readonly NoticeQueue _notices;
    private readonly Dictionary<string, SettingValue> _values;
    private readonly Dictionary<string, SettingValue?> _changes = [];
    private bool _isFlushed;
    private double _secondsToRetry;

    public StoredSettings(ISettingsStore store, NoticeQueue notices)
    {
        _store = store;
        _notices = notices;
        _values = new(store.Load(notices));
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Whether the last commit failed, so that its changes exist in memory only.</summary>
    public bool IsFailing { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new SettingValue(value, null));

    public void SetString(string key, string value) => Set(key, new SettingValue(0, value));

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            _changes[key] = null;
        }
    }

    public void DeleteAll()
    {
        foreach (string key in _values.Keys)
        {
            _changes[key] = null;
        }

        _values.Clear();
    }

    /// <summary>Has every change committed at the end of this frame.</summary>
    public void Flush() => _isFlushed = true;

    /// <summary>Commits every change now. On failure the player is told and the changes are kept for a retry.</summary>
    public void Commit()
    {
        try
        {
            if (_changes.Count > 0)
            {
                _store.Commit(_changes);
            }
        }
        catch (IOException error)
        {
            Fail(error);
            return;
        }

        if (IsFailing)
        {
            Log.Info("The stored settings can be written again");
        }

        _changes.Clear();
        _isFlushed = false;
        IsFailing = false;
    }

    internal void EndFrame(double realSeconds)
    {
        _secondsToRetry -= realSeconds;
        if (IsFailing ? _secondsToRetry <= 0 : _isFlushed)
        {
            Commit();
        }
    }

    private void Set(string key, SettingValue value)
    {
        if (!_values.TryGetValue(key, out var current) || current != value)
        {
            _values[key] = value;
            _changes[key] = value;
        }
    }

    private void Fail(IOException error)
    {
        _secondsToRetry = RetrySeconds;
        if (IsFailing)
        {
            return;
        }

        IsFailing = true;
        Log.Error($"The stored settings could not be written: {error.Message}");
        _notices.Post(texts => new Notice(texts.NotSavingTitle, texts.NotSaving));
    }
}
