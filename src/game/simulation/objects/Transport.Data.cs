/*
 * Holds the flat record that Transport.Serialize writes as JSON and Deserialize reads back.
 * Position, IsFrom and IsTo are written but not read on loading.
 */
namespace Wagonway.Game;

public sealed partial class Transport
{
    /// <summary>The save record of a transport.</summary>
    public sealed class Data
    {
        public bool IsLocked { get; set; }

        public int Level { get; set; }

        public List<string>? StorageKeys { get; set; }

        public List<double>? StorageValues { get; set; }

        public string? Name { get; set; }

        public double LastTransportTimeStart { get; set; }

        public double LastTransportTimeStop { get; set; }

        public Vector3 Position { get; set; }

        public NodeMode CurrentMode { get; set; }

        /// <summary>
        /// Compares CurrentNode with From; on a trip CurrentNode is null, so a connected line saves
        /// false here and in IsTo.
        /// </summary>
        public bool IsFrom { get; set; }

        public bool IsTo { get; set; }

        public int EraLevel { get; set; }
    }
}
