using System.Globalization;

namespace Wagonway.Game;

/// <summary>An engine or waggon, drawn as the sprite for its heading.</summary>
public sealed class TrainVisual : Component, ITrainVisual, IGizmoDrawer
{
    private int? _shownIndex;

    public SpriteRenderer? FrontSprite { get; set; }

    /// <summary>Added to the position on the path.</summary>
    public Vector3 Offset { get; set; } = new(0, 0, -2);

    /// <summary>How far before and behind the vehicle its heading is taken, as a fraction of the path.</summary>
    public float DirectionClacOffset { get; set; } = 0.01f;

    /// <summary>Degrees added to the heading, to match the way the sprites are numbered.</summary>
    public float angleOffset { get; set; }

    /// <summary>Scales the heading on screen before its angle is taken.</summary>
    public Vector2 factor { get; set; } = new(1, -0.5f);

    public LevelConfig.Train? Config { get; private set; }

    /// <summary>The last heading. While the vehicle travels it points backwards.</summary>
    public Vector3 direction { get; private set; }

    public Entity entity => Entity;

    public ITrainFactory GetFactory() => new TrainFactory();

    public void SetConfig(LevelConfig.ITrainConfig levelConfigTrain)
    {
        Config = levelConfigTrain as LevelConfig.Train
            ?? throw new ArgumentException("A train needs a train's record.", nameof(levelConfigTrain));
        _shownIndex = null;
        Refresh();
    }

    public void SetPosition(float f, Vector3 offset, IReadOnlyList<Vector3> points, float dirMultiplier)
    {
        var sample = PathSample.At(f, offset, points, DirectionClacOffset * dirMultiplier);
        Transform.Position = sample.Centre + Offset;
        direction = sample.Chord.Normalized();
        Refresh();
    }

    /// <summary>The circle is divided among all sprites but the last.</summary>
    public int GetSpriteIndex(Vector3 direction, int numDirections)
    {
        var heading = Scaled(direction);
        float angle = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        return (int)((numDirections - 1) * Maths.Wrap(angleOffset + angle, 360) / 360);
    }

    public void Refresh()
    {
        if (Config is null || FrontSprite is null)
        {
            return;
        }

        int index = GetSpriteIndex(direction, Config.numDirections);
        if (index != _shownIndex)
        {
            _shownIndex = index;
            string name = string.Format(CultureInfo.InvariantCulture, Config.asset, index);
            FrontSprite.Sprite = Global.Instance.AssetManager.GetSprite(name);
        }
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.DrawRay(Transform.Position, 2 * direction);
        Gizmos.Color = Color.Blue;
        Gizmos.DrawRay(Transform.Position, 2 * new Vector3(Scaled(direction), 0));
    }

    protected override void OnFrame() => Refresh();

    private Vector2 Scaled(Vector3 heading) => (new Vector2(heading.X, heading.Y) * factor).Normalized();
}
