namespace Wagonway.Host;

/// <summary>A component on the camera's entity that adds debug lines once the world has been drawn.</summary>
public interface IAfterRenderHandler
{
    void OnAfterRender();
}
