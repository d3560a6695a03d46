namespace Wagonway.Game;

public sealed partial class Persist
{
    /// <summary>One object's record in a save document.</summary>
    public sealed record DataObject
    {
        public string? id { get; set; }

        public string? type { get; set; }

        public string? config { get; set; }

        /// <summary>The object's own JSON.</summary>
        public string? data { get; set; }
    }
}
