namespace Wagonway.Baker;

/// <summary>Draws one model from any side. It may be used from several threads at once.</summary>
public sealed class ModelRenderer
{
    /// <summary>The resolution of things that stand on the map.</summary>
    public const float MapPixelsPerUnit = 96;

    private readonly Model _model;
    private readonly Face[] _faces;
    private readonly Face[] _shadowCasters;
    private readonly Vector3[] _corners;
    private readonly Vector3[] _castingCorners;
    private readonly float _size;
    private readonly Skylight _sky;

    public ModelRenderer(Model model)
    {
        _model = model;
        _faces = [.. model.Faces];
        _shadowCasters = [.. model.Faces.Where(face => face.Paint.Glow == 0)];
        _corners = [.. model.Corners.Distinct()];
        _castingCorners = [.. (model with { Faces = _shadowCasters }).Corners.Distinct()];
        _size = Vector3.Distance(_corners.Aggregate(Vector3.Min), _corners.Aggregate(Vector3.Max));
        _sky = new Skylight(_shadowCasters, _corners, Math.Min(_size / 70, 0.04f));
    }

    /// <summary>Degrees by which the sun stands higher than usual, for a shorter shadow.</summary>
    public float SunLift { get; init; }

    /// <summary>The model as it stands on the map: isometric, with its shadow, and its pivot at its origin.</summary>
    public BakedSprite MapSprite(float pixelsPerUnit = MapPixelsPerUnit) =>
        MapSprite(Viewpoint.Isometric, pixelsPerUnit);

    public BakedSprite MapSprite(Viewpoint view, float pixelsPerUnit)
    {
        var frame = Frame.Around(WithShadow(view), view, pixelsPerUnit, margin: 10);
        var pivot = new Vector2(frame.Origin.X / frame.Width, 1 - frame.Origin.Y / frame.Height);
        return new BakedSprite(_model.Name, Render(frame, onGround: true), pixelsPerUnit) { Pivot = pivot }.Trimmed();
    }

    /// <summary>The model from its best side, filling a picture of a given size.</summary>
    public Raster Picture(int width, int height, int margin, bool onGround)
    {
        var shown = onGround ? WithShadow(_model.View) : _corners;
        return Render(Frame.Filled(shown, _model.View, width, height, margin), onGround);
    }

    private Viewpoint SunOf(Viewpoint view) => view.Sun with { Pitch = view.Sun.Pitch + SunLift };

    private Vector3[] WithShadow(Viewpoint view)
    {
        var sun = SunOf(view).TowardsCamera;
        return [.. _corners, .. _castingCorners.Select(corner => GroundShadow.Cast(corner, sun))];
    }

    private Raster Render(Frame frame, bool onGround)
    {
        ShadowMap Sun(float cellSize) => new(_shadowCasters, _corners, SunOf(frame.View), cellSize);

        var lighting = new Lighting(frame.View, Sun(1.1f / frame.Scale), _sky);
        var ground = onGround ? new GroundShadow(Sun(Math.Min(_size / 80, 0.035f)), _sky) : null;
        return new Exposure(_faces, frame, lighting, ground).Develop();
    }
}
