namespace Wagonway.Game;

/// <summary>Takes vehicles from the shared recycler and gives them back.</summary>
internal static class VehiclePool
{
    public static ITrainVisual Take(Template blueprint, LevelConfig.ITrainConfig config, bool isActive)
    {
        var visual = Take(blueprint);
        visual.SetConfig(config);
        visual.entity.SetActive(isActive);
        return visual;
    }

    public static void GiveBack(ITrainVisual visual)
    {
        if (visual.entity.IsAlive)
        {
            HVObjectRecycler.DepositObject(visual.entity, false);
        }
    }

    /// <summary>A template is only a recipe, so a vehicle has to be borrowed to learn its kind.</summary>
    public static ITrainFactory FactoryFor(Template blueprint)
    {
        var sample = Take(blueprint);
        GiveBack(sample);
        return sample.GetFactory();
    }

    private static ITrainVisual Take(Template blueprint)
    {
        var entity = HVObjectRecycler.Instance.GetObjectAt(Vector3.Zero, Quaternion.Identity, blueprint, true);
        if (entity.GetInChildren<ITrainVisual>(includeInactive: true) is { } visual)
        {
            return visual;
        }

        // Back into the pool, or every retry would leave one more stray entity in the scene.
        HVObjectRecycler.DepositObject(entity, false);
        throw new InvalidOperationException($"The template {blueprint} has no {nameof(ITrainVisual)}.");
    }
}
