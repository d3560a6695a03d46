/*
 * Holds the flat record that Node.Serialize writes as JSON and Deserialize reads back. Position,
 * InputStorage and OutputStorage are only written; a load takes its amounts from the two storage
 * lists.
 */
namespace Wagonway.Game;

public sealed partial class Node
{
    /// <summary>The save record of a node.</summary>
    public sealed class Data
    {
        public bool IsLocked { get; set; }

        public int Level { get; set; }

        public int EraLevel { get; set; }

        public string? Name { get; set; }

        public Vector3 Position { get; set; }

        public NodeMode CurrentMode { get; set; }

        public double InputStorage { get; set; }

        public double OutputStorage { get; set; }

        public double LastProduceTimeStart { get; set; }

        public double LastProduceTimeStop { get; set; }

        public double ProduceTmpStorage { get; set; }

        /// <summary>
        /// Pairs by index with StorageValues, so both lists must keep the same order and length.
        /// </summary>
        public List<string>? StorageKeys { get; set; }

        public List<double>? StorageValues { get; set; }
    }
}
