using System.Text.Json.Nodes;

namespace Torvalle.Game.Nimbrel;

/// <summary>A stored record: its <see cref="JSD"/> members as JSON, and that JSON as a save file.</summary>
public abstract class JSONRecord : IJSONSerializable
{
    public virtual JsonObject ToJSON() => JSDUtils.SerializeToJSON(this).AsObject();

    public virtual bool FromJSON(JsonObject? json)
    {
        if (json is not null)
            JSDUtils.ParseFromJSON(json, this);
        return json is not null;
    }

    /// <summary>Asks for the file to be written with the frame's other saves, as <see cref="SaveLater"/> does.</summary>
    public virtual void SaveToFile(string path) => FileUtilEx.WriteJSON(path, ToJSON());

    /// <summary>Asks for the file to be written with the frame's other saves, after those of the frames before, off the frame.</summary>
    public void SaveLater(string path, bool ownerOnly = false) => FileUtilEx.SaveJSON(path, ToJSON(), ownerOnly: ownerOnly);

    public virtual bool LoadFromFile(string path) => FromJSON(FileUtilEx.ReadJSON(path));
}
