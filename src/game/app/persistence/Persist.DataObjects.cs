namespace Wagonway.Game;

public sealed partial class Persist
{
    /// <summary>A save document.</summary>
    public sealed class DataObjects
    {
        public List<DataObject>? List { get; set; }
    }
}
