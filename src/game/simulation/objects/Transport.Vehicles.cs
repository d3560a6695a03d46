namespace Wagonway.Game;

public sealed partial class Transport : IGizmoDrawer
{
    private readonly List<ITrainVisual> _trainVisuals = [];

    /// <summary>
    /// The template whose <see cref="ITrainVisual"/> decides between trains and horse carts. Without one the line
    /// works unseen.
    /// </summary>
    public Template? trainVisualBlueprint { get; set; }

    /// <summary>The engine or horse, and then what it pulls.</summary>
    public IReadOnlyList<ITrainVisual> trainVisuals => _trainVisuals;

    public void InitVisual()
    {
        if (trainVisualBlueprint is { } blueprint)
        {
            _trainVisuals.AddRange(
                VehiclePool.FactoryFor(blueprint).CreateTrains(levelConfig, config, blueprint, Era, IsInService));
        }

        config.previewSprite = levelConfig.eras[Era].train;
        RefreshUI();
    }

    public void ResetTrainVisual()
    {
        Cleanup();
        InitVisual();
    }

    public void OnDrawGizmos()
    {
        if (IsInitialized && Points.Count >= 2)
        {
            Gizmos.Color = Color.Magenta;
            var head = HVPolyLine.GetPoint(Points, HeadPosition(), isClamped: true);
            Gizmos.DrawSphere(Transform.Position + head, 0.25f);
        }
    }

    protected override void Cleanup()
    {
        _trainVisuals.ForEach(VehiclePool.GiveBack);
        _trainVisuals.Clear();
    }

    protected override void PostEraUpgrade() => ResetTrainVisual();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!RunningLevel.IsSimulating)
        {
            return;
        }

        foreach (var visual in _trainVisuals)
        {
            visual.entity.SetActive(IsInService);
        }

        // A line that waits for a locked node is placed too, or its vehicles would stand wherever the pool left them.
        if (IsInService && Points.Count >= 2)
        {
            PlaceVehicles();
        }
    }

    private void PlaceVehicles()
    {
        float spacing = _pointsLength > 0 ? config.waggonDistance / _pointsLength : 0;
        float head = HeadPosition();
        float towardsTail = (DestinationNode ?? CurrentNode) == From ? 1 : -1;
        float dirMultiplier = DestinationNode is null ? 1 : towardsTail;
        for (int i = 0; i < _trainVisuals.Count; i++)
        {
            float fraction = head + (i * spacing * towardsTail);
            _trainVisuals[i].SetPosition(fraction, Transform.Position, Points, dirMultiplier);
            _trainVisuals[i].entity.Transform.LocalScale = new Vector3(SizeAt(fraction));
        }
    }

    /// <summary>Waggons that trail beyond the buffer stop shrink away, or they would stand on the building.</summary>
    private float SizeAt(float fraction)
    {
        const float VanishesAfter = 1.2f;

        // Never quite nothing: a mesh without size has no normals.
        const float Speck = 0.001f;
        float beyond = Math.Max(-fraction, fraction - 1) * _pointsLength / VanishesAfter;
        return beyond > 0 ? Math.Max(1 - (beyond * beyond), Speck) : 1;
    }

    /// <summary>Where the leading vehicle is, as a fraction of the path.</summary>
    private float HeadPosition()
    {
        double progress = DestinationNode is null ? 1 : Progress(Now, LastTransportTimeStart, LastTransportTimeStop);
        return (float)((DestinationNode ?? CurrentNode) == From ? 1 - progress : progress);
    }
}
