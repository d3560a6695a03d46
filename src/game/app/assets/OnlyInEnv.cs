namespace Wagonway.Game;

/// <summary>Marks an entity as meant for one kind of build. Those marked for release remove themselves.</summary>
public sealed class OnlyInEnv : Component
{
    public enum ModeType
    {
        ANY,
        DEV,
        RELEASE,
    }

    public ModeType Mode { get; set; }

    public bool IsAvailable => Mode != ModeType.RELEASE;

    protected override void OnStart()
    {
        if (!IsAvailable)
        {
            Entity.Destroy();
        }
    }
}
