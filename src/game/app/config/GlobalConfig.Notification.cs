namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>A reminder scheduled when the game loses focus. Its texts are translation keys.</summary>
    public sealed class Notification
    {
        /// <summary>Seconds after the loss of focus.</summary>
        public int timeout { get; set; }

        public string? title { get; set; }

        public string? text { get; set; }
    }
}
