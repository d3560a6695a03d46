using System.Text.Json;

namespace Wagonway.Game;

public sealed partial class Persist
{
    /// <summary>A save document.</summary>
    public sealed class DataObjects
    {
        public List<DataObject>? List { get; set; }

        /// <summary>The records of a document, or null when it is anything but a list of whole records.</summary>
        public static List<DataObject>? TryParse(string document)
        {
            try
            {
                var records = Json.Read<DataObjects>(document).List;
                return records is not null && records.TrueForAll(record => record is { type: not null, data: not null })
                    ? records
                    : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
