namespace Wagonway.Game;

/// <summary>Builds the row of vehicles of a transport for one era, leader first.</summary>
public interface ITrainFactory
{
    IEnumerable<ITrainVisual> CreateTrains(
        LevelConfig levelConfig,
        LevelConfig.Transport config,
        Template trainVisualBlueprint,
        string era,
        bool isActive);
}
