/*
 * Surrounds the model with shadow maps from twenty directions and averages how many reach a point,
 * weighting each by how squarely it meets the surface.
 */
namespace Wagonway.Baker;

/// <summary>How much of the sky each point of a model sees. All views of the model share it.</summary>
internal sealed class Skylight(Face[] faces, Vector3[] corners, float cellSize)
{
    private const int Directions = 20;
    private const float GoldenAngle = 137.508f;

    private readonly ShadowMap[] _maps =
    [
        .. Enumerable.Range(0, Directions).Select(i => new ShadowMap(
            faces, corners, new Viewpoint(i * GoldenAngle, Elevation((i + 0.5f) / Directions)), cellSize)),
    ];

    public float Openness(Vector3 point, Vector3 normal)
    {
        var lifted = point + normal * (cellSize * 1.5f);
        // The head start avoids dividing by zero: a normal that no direction faces gets 0.3 / 0.3
        // = 1.
        float seen = 0.3f, all = 0.3f;
        foreach (var map in _maps)
        {
            float weight = Vector3.Dot(map.Direction, normal);
            if (weight > 0)
            {
                seen += weight * map.Reach(lifted);
                all += weight;
            }
        }

        return seen / all;
    }

    /// <summary>
    /// Even steps in the sine spread directions evenly over the sky, here from about 13 to 79
    /// degrees.
    /// </summary>
    private static float Elevation(float share) => float.RadiansToDegrees(MathF.Asin(float.Lerp(0.2f, 1, share)));
}
