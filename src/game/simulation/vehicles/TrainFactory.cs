/*
 * Turns an era and a line's waggon list into vehicles: the engine's id comes first, then the
 * waggon ids, and each is looked up in the level's trains and handed to VehiclePool, which borrows
 * and configures a vehicle.
 */
namespace Wagonway.Game;

/// <summary>Builds a train: the era's engine and the line's waggons, all from one template.</summary>
public sealed class TrainFactory : ITrainFactory
{
    public IEnumerable<ITrainVisual> CreateTrains(
        LevelConfig levelConfig, LevelConfig.Transport config, Template trainVisualBlueprint, string era, bool isActive)
    {
        string engine = levelConfig.eras[era].train ?? throw new KeyNotFoundException($"{era} has no train.");
        string[] row = [engine, .. config.waggons ?? []];
        // The query is lazy: vehicles leave the pool only as the caller enumerates, and
        // enumerating twice would take a second set. An era without a train, by contrast, throws
        // at the call itself.
        return row.Select(id => CreateTrain(levelConfig.trains[id], trainVisualBlueprint, isActive));
    }

    public ITrainVisual CreateTrain(LevelConfig.Train config, Template trainVisualBlueprint, bool isActive) =>
        VehiclePool.Take(trainVisualBlueprint, config, isActive);
}
