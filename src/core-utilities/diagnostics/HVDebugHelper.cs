namespace Wagonway.Core;

// PENDING: needs the host's camera and line drawing
public sealed class HVDebugHelper : Component
{
    public static void Add(Vector3 a, Vector3 b, Color color, float time)
    {
    }
}
