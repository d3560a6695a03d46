namespace Wagonway.Host;

/// <summary>A simple animation. What has no track is left as it is.</summary>
/// <example><c>new AnimationClip { Alpha = new(new(0.6f, 1), new(1, 0, Ease.OutQuad)) }</c></example>
public sealed record AnimationClip
{
    /// <summary>Added to the local position, so that the entity can still be moved by others.</summary>
    public Track<Vector2>? Offset { get; init; }

    public Track<Vector2>? Scale { get; init; }

    /// <summary>In degrees, anticlockwise.</summary>
    public Track<float>? Rotation { get; init; }

    /// <summary>Of the entity's sprite renderer or canvas group.</summary>
    public Track<float>? Alpha { get; init; }

    /// <summary>Shown one after another by the entity's sprite renderer or image.</summary>
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    public float FramesPerSecond { get; init; } = 12;

    public bool Loops { get; init; }

    public float Duration => Math.Max(
        Math.Max(Math.Max(Offset?.Duration ?? 0, Scale?.Duration ?? 0), Frames.Count / FramesPerSecond),
        Math.Max(Rotation?.Duration ?? 0, Alpha?.Duration ?? 0));
}
