namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>Marks the records that give a vehicle its look.</summary>
    public interface ITrainConfig;
}
