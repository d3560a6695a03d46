namespace Wagonway.Game;

/// <summary>The clock of the running level.</summary>
public sealed partial class GameTime : Component, Persist.ISerializable
{
    /// <summary>Game seconds per real second.</summary>
    public double Speed { get; set; } = 1;

    /// <summary>Game seconds. A long re-simulation starts them at 0 again, so they are no measure of age.</summary>
    public double CurrentTime { get; set; }

    /// <summary>When the clock was last saved, which is where time away is counted from.</summary>
    public double? UnixTimeLastSave { get; set; }

    public static long GetUnixTimestamp() => Stage.Current.WallClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The day of the year in the player's own time zone.</summary>
    public static int GetDayOfYear() => Stage.Current.WallClock.GetLocalNow().DayOfYear;

    /// <summary>Starts the clock of a new level, and takes along the objects that outlive levels.</summary>
    public void Init()
    {
        foreach (var simulated in SimulationObject.Instances)
        {
            simulated.ResetSimulationTimeTo(CurrentTime, 0);
        }

        Speed = 1;
        CurrentTime = 0;
    }

    /// <summary>The wall-clock second at which a game time falls at normal speed.</summary>
    public long GameTimeToUnix(double gameTime) => GetUnixTimestamp() + (long)Math.Floor(gameTime - CurrentTime);

    public string GetPersistId() => nameof(GameTime);

    public string GetPersistType() => nameof(GameTime);

    public string GetPersistConfig() => nameof(GameTime);

    public string Serialize()
    {
        // A fast-forward may be finished on waking from sleep, and its saves must not wipe out that time away.
        double savedAt = IsHurried && UnixTimeLastSave is { } lastSave ? lastSave : GetUnixTimestamp();
        HVLog.Print("gametime saving unix time", savedAt);
        UnixTimeLastSave = savedAt;
        return Json.Write(new Data { Speed = Speed, CurrentTime = CurrentTime, UnixTime = savedAt });
    }

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        Speed = saved.Speed;
        CurrentTime = saved.CurrentTime;
        UnixTimeLastSave = saved.UnixTime;
        Log.Info($"XXX load {data}");
        HVLog.Print("gametime loading unix time", UnixTimeLastSave);
    }

    public void FinishDeserialization()
    {
    }

    protected override void OnFrame()
    {
        if (RunningLevel.IsSimulating)
        {
            CurrentTime += Speed * Stage.Clock.SmoothFrameTime;
            Global.Instance.MetaStorage.CheckStats(CurrentTime);
        }
    }

    public sealed class Data
    {
        public double Speed { get; set; }

        public double CurrentTime { get; set; }

        public double UnixTime { get; set; }
    }
}
