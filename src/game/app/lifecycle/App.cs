namespace Wagonway.Game;

// PENDING: the state machine
/// <summary>The application.</summary>
public sealed class App : Component
{
    static App() => ProcessState.OnReset(() => Instance = null!);

    public static App Instance { get; private set; } = null!;

    public bool IsSimulating { get; private set; }

    public bool TutorialFinished { get; set; }

    public string? activeLevelId { get; private set; }

    public static bool IsGlobalObject(Persist.ISerializable serializable) =>
        CMConfig.Instance?.Global.globalStoragePersistIds?.Contains(serializable.GetPersistId()) ?? false;

    public string? GetCurrentLevelId() => activeLevelId;

    public void DoSave()
    {
    }

    public void DoFinishTutorial() => TutorialFinished = true;

    protected override void OnCreate() => Instance = this;
}
