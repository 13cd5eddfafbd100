using System.Text.Json.Serialization;

namespace Loopline.Game;

/// <summary>A record of a save. Members that a later or a hand-edited file holds beyond the record's fields are written back.</summary>
public abstract class SaveRecord
{
    [JsonExtensionData]
    [JsonInclude]
    internal Dictionary<string, object?>? UnknownFields { get; set; }
}
