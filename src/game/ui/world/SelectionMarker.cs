namespace Wagonway.Game;

/// <summary>Marks the object whose popup is open: a ring around a place, or a string of beads along a line.</summary>
public sealed class SelectionMarker : Component
{
    private const float BeadWidth = 0.36f;
    private const float RingPulse = 0.025f;
    private const float BeadPulse = 0.25f;
    private const double PulseSeconds = 1.4;
    private const double BeadsPerWave = 8;

    private readonly List<SpriteRenderer> _marks = [];
    private int _shown;
    private float _width;
    private float _pulse;

    public static Entity Create() => new Entity("Selection", new SelectionMarker()).Inactive();

    /// <summary>Moves the selection to an object's marker, with a ring lying where the object stands.</summary>
    public static void ShowRing(Vector3 position, Vector3 centre, float width) =>
        Current.Show(position, "selection_ring", [centre], width, RingPulse);

    /// <summary>Moves the selection to an object's marker, with a bead on the ground at each point.</summary>
    public static void ShowPath(Vector3 position, IEnumerable<Vector3> points) =>
        Current.Show(position, "selection_bead", points.Select(OnTheGround), BeadWidth, BeadPulse);

    private static SelectionMarker Current => Global.Instance.Selection.Require<SelectionMarker>();

    protected override void OnAfterFrame()
    {
        for (int i = 0; i < _shown; i++)
        {
            float wave = (float)double.SinPi(2 * ((Stage.Clock.Time / PulseSeconds) - (i / BeadsPerWave)));
            float width = _width * (1 + (_pulse * wave));
            _marks[i].Transform.LocalScale = new Vector3(width / (_marks[i].Sprite?.Size.X ?? 1));
        }
    }

    private static Vector3 OnTheGround(Vector3 point) => point with { Z = WorldDepth.Selection };

    private void Show(Vector3 position, string spriteName, IEnumerable<Vector3> places, float width, float pulse)
    {
        var sprite = AssetManager.Instance.GetSprite(spriteName);
        Transform.Position = position;
        (_shown, _width, _pulse) = (0, width, pulse);
        _marks.ForEach(mark => mark.Sprite = null);
        foreach (var place in places)
        {
            var mark = NextMark();
            mark.Sprite = sprite;
            mark.Transform.Position = place;
        }

        Entity.SetActive(true);
    }

    private SpriteRenderer NextMark()
    {
        if (_shown == _marks.Count)
        {
            _marks.Add(new SpriteRenderer());
            Entity.With(new Entity("Mark", _marks[^1]));
        }

        return _marks[_shown++];
    }
}
