namespace Wagonway.Game;

/// <summary>Reports milestones to the attribution service: returns to the game, videos watched, the tutorial.</summary>
public sealed class Tracking : Component, Persist.ISerializable
{
    private const int SecondsPerHour = 3600;

    private bool _initialized;
    private bool _paused = true;
    private long _firstGameLaunch;
    private int _lastLoginTrack;
    private int _numVideosWatched;

    /// <summary>The hours since the first launch at which coming back earns an event.</summary>
    public int[] loginHourThreshold { get; set; } = [];

    /// <summary>The counts of paid videos that earn an event.</summary>
    public int[] watchedVideos { get; set; } = [];

    public static void SendTutorialCompletionEvent() => TrySend(
        "af_tutorial_completion", ("af_success", "yes"), ("af_tutorial_id", "0"), ("af_tutorial_content", "tutorial"));

    /// <summary>Counts a paid video, unless its milestone can't be sent: then the next one tries again.</summary>
    public void TrackRewardedVideo()
    {
        int count = _numVideosWatched + 1;
        if (watchedVideos.Where(milestone => milestone == count).All(_ => TrySend($"kd_watched_video_{count}")))
        {
            _numVideosWatched = count;
        }
    }

    public string GetPersistId() => nameof(Tracking);

    public string GetPersistType() => nameof(Tracking);

    public string GetPersistConfig() => nameof(Tracking);

    public string Serialize() => Json.Write(new Data
    {
        firstGameLaunch = _firstGameLaunch,
        lastLoginTrack = _lastLoginTrack,
        numVideosWatched = _numVideosWatched,
    });

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        _firstGameLaunch = saved.firstGameLaunch;
        _lastLoginTrack = saved.lastLoginTrack;
        _numVideosWatched = saved.numVideosWatched;
    }

    public void FinishDeserialization()
    {
        if (_firstGameLaunch == 0)
        {
            _firstGameLaunch = GameTime.GetUnixTimestamp();
        }

        _initialized = true;
        TrackLogin();
    }

    // The stage reports changes only, and a start is a return to the game too.
    protected override void OnStart() => OnPauseChanged(Stage.IsPaused);

    protected override void OnPauseChanged(bool isPaused)
    {
        _paused = isPaused;
        TrackLogin();
    }

    private static bool TrySend(string name, params ReadOnlySpan<(string, object?)> values)
    {
        try
        {
            Stage.Current.Services.Attribution.Send(name, values);
            Log.Info(name);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    private void TrackLogin()
    {
        if (!_initialized || _paused)
        {
            return;
        }

        long hours = (GameTime.GetUnixTimestamp() - _firstGameLaunch) / SecondsPerHour;
        int reached = loginHourThreshold.Where(threshold => threshold <= hours).Append(_lastLoginTrack).Max();
        if (reached > _lastLoginTrack && TrySend($"kd_login_{reached}"))
        {
            _lastLoginTrack = reached;
        }
    }

    /// <summary>The save record.</summary>
    public sealed class Data
    {
        public long firstGameLaunch { get; set; }

        public int lastLoginTrack { get; set; }

        public int numVideosWatched { get; set; }
    }
}
