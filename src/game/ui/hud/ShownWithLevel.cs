namespace Wagonway.Game;

/// <summary>Hides a canvas group while no level is loaded, without stopping the routines of what is in it.</summary>
public sealed class ShownWithLevel : Component
{
    protected override void OnAfterFrame()
    {
        var group = Entity.Require<CanvasGroup>();
        group.CatchesPointer = CMConfig.Instance?.CurrentLevel is not null;
        group.Alpha = group.CatchesPointer ? 1 : 0;
    }
}
