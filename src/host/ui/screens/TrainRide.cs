namespace Wagonway.Host;

/// <summary>The video spot's picture: a little train crosses the country and pulls into a station.</summary>
internal sealed class TrainRide : Component, ICanvasDrawable
{
    private const float Distance = 2000;
    private const float RailsBelowMiddle = 205;

    public float Seconds { get; set; }

    /// <summary>The share of the ride that is over.</summary>
    public float Progress { get; set; }

    public void Draw(Painter painter, Rect rect)
    {
        // Cruises, then brakes to a halt.
        float covered = ((3 * Progress) - MathF.Pow(Progress, 3)) / 2;
        painter.SnapsToPixels = false;
        painter.Apply(Matrix3x2.CreateTranslation(0, -RailsBelowMiddle));
        var view = rect.Inflate(2) with { Y = rect.Y - 2 + RailsBelowMiddle };
        Countryside.Draw(painter, view, camera: (covered - 1) * Distance);
        painter.Apply(Matrix3x2.CreateTranslation(float.Lerp(-40, 110, covered), 0));
        ToyTrain.Draw(painter, covered * Distance, Seconds, speed: 1 - (Progress * Progress));
    }
}
