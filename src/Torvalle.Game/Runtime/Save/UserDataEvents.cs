namespace Torvalle.Game.UserDataEvents;

/// <summary>Saves, and uploads unless told otherwise, as the frame ends, whatever else the frame still changes.</summary>
public sealed class ForceSaveUserData : GameEventBase<ForceSaveUserData>
{
    public SaveType type;

    public enum SaveType { Local, Server, LocalAndServer }

    public static ForceSaveUserData Create(SaveType type) => Fill(type, (e, v) => e.type = v);
}

/// <summary>The data folder, or files of it, were gone and have been made again: whatever lives in memory is to be saved again.</summary>
public sealed class DataFolderMadeAgain : GameEventBase<DataFolderMadeAgain>;
