namespace Wagonway.Game;

/// <summary>Makes the camera on its entity follow another camera's zoom.</summary>
public sealed class CamRepeater : Component
{
    private Camera _camera = null!;

    public required Camera targetCamToRepeat { get; init; }

    protected override void OnCreate() => _camera = Entity.Require<Camera>();

    protected override void OnAfterFrame() => _camera.OrthographicSize = targetCamToRepeat.OrthographicSize;
}
