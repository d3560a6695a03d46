namespace Wagonway.Game;

public sealed partial class LevelConfig
{
    /// <summary>A horse or cart, drawn as a model.</summary>
    public sealed class HorseCart : ITrainConfig
    {
        /// <summary>The name of its template.</summary>
        public string asset { get; set; } = "";
    }
}
