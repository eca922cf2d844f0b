namespace Torvalle.Game;

/// <summary>
/// Tells the player, once, when progress stops reaching the disk and why, and keeps saying so until it does again, which
/// it then tells too. A data folder made afresh is given again whatever the game holds.
/// </summary>
public sealed class SaveWatchLogic : LogicBase
{
    private DiskFault? shown;

    protected override void registerEvents() => App.Current.Saves.FolderMade += OnFolderMade;

    protected override void OnDestroyed() => App.Current.Saves.FolderMade -= OnFolderMade;

    protected override void OnFrameEnd()
    {
        var fault = App.Current.Saves.Failure is { } failure ? Storage.FaultOf(failure) : (DiskFault?)null;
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
