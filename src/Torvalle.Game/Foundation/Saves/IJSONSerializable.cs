using System.Text.Json.Nodes;

namespace Torvalle.Game.Nimbrel;

public interface IJSONSerializable
{
    JsonObject ToJSON();

    /// <summary>Fills this record; false, and no change, for a missing tree.</summary>
    bool FromJSON(JsonObject? json);
}
