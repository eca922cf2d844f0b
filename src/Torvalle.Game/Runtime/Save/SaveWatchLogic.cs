namespace Torvalle.Game;

/// <summary>
/// Tells the player, once, when progress stops reaching the disk and why, and keeps saying so until it does again, which
/// it then tells too. A data folder made afresh is given again whatever the game holds.
/// </summary>
public sealed class SaveWatchLogic : LogicBase
{
    private DiskFault? shown;

    /// <summary>What keeps the saves from the disk now; null while they reach it.</summary>
    public static DiskFault? Fault => App.Current.Saves.Failure is { } failure ? Storage.FaultOf(failure) : null;

    protected override void registerEvents() => App.Current.Saves.FolderMade += OnFolderMade;

    protected override void OnDestroyed() => App.Current.Saves.FolderMade -= OnFolderMade;

    /// <summary>
    /// Asks the disk before a step that it must take, by writing the progress again: one that has filled since the last
    /// save is told of as this frame ends, not only once some later save happens to fail.
    /// </summary>
    public static void Check() => UserData.ForceSave(UserDataEvents.ForceSaveUserData.SaveType.Local);

    protected override void OnFrameEnd()
    {
        var fault = Fault;
        if (fault == shown)
            return;

        UIEvents.ShowSaveTrouble.Create(fault switch
        {
            DiskFault.Full => "TID_SAVE_TROUBLE_FULL",
            DiskFault.Unwritable => "TID_SAVE_TROUBLE_UNWRITABLE",
            DiskFault.Other => "TID_SAVE_TROUBLE_OTHER",
            _ => null,
        }).Send();
        if (fault is null)
            Toast.Show("TID_SAVE_WORKS_AGAIN");
        shown = fault;
    }

    private static void OnFolderMade()
    {
        UserDataEvents.ForceSaveUserData.Create(UserDataEvents.ForceSaveUserData.SaveType.Local).Send();
        GameRuntime.Instance.SaveAccount();
        UserDataEvents.DataFolderMadeAgain.Create().Send();
    }
}
