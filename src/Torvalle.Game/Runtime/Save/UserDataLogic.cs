using static Torvalle.Game.UserDataEvents.ForceSaveUserData;

namespace Torvalle.Game;

/// <summary>
/// Writes what a frame changed as that frame ends, and uploads the changes every twenty seconds, also as a frame ends: a
/// change is saved and sent only whole. Whatever a player pays and whatever it buys are changed in one frame, so they reach
/// the disk in one write, however the program ends.
/// </summary>
public sealed class UserDataLogic : LogicBase
{
    /// <summary>The longest that a change waits to be asked to be written: it is asked as its frame ends.</summary>
    public const float AUTO_SAVE_TO_LOCAL_INTERVAL = 1;

    public const float AUTO_SAVE_TO_SERVER_INTERVAL = 20;

    private bool dirtyLocal, dirtyServer, uploadDue;

    /// <summary>
    /// The save goes to the run's queue, with all else that the frame asks for, and is written once the frame ends; a
    /// failure it tries again.
    /// </summary>
    public void ForceSaveToLocal()
    {
        DoSaveToLocal();
        dirtyLocal = false;
    }

    /// <summary>Nothing is lost while logged out: a login marks the data, and every upload carries all of it.</summary>
    public void ForceSaveToServer()
    {
        DoSaveToServer();
        (dirtyServer, uploadDue) = (false, false);
    }

    protected override void registerEvents()
    {
        UserData.Current.AddDirtyListener(() => dirtyLocal = dirtyServer = true);
        Listen<UserDataEvents.ForceSaveUserData>(e => ForceSave(e.type));
        StartRoutine(AutoSaveToServer());
    }

    /// <summary>Also runs as a pause or a quit ends the run's last frame.</summary>
    protected override void OnFrameEnd()
    {
        if (dirtyLocal)
            ForceSaveToLocal();
        if (uploadDue)
            ForceSaveToServer();
    }

    private static void DoSaveToLocal() => UserData.Current.SaveLater(GameRuntime.GetUserDataFilePath());

    private static void DoSaveToServer()
    {
        if (Account.Current.IsLogin)
            AccountEvents.SaveCloudUserData.Create(Account.Current, UserData.Current).Send();
    }

    /// <summary>Asked in the middle of a frame, it waits for the frame's end, so as to carry the whole of its change.</summary>
    private void ForceSave(SaveType type)
    {
        if (type is SaveType.Local or SaveType.LocalAndServer)
            dirtyLocal = true;
        if (type is SaveType.Server or SaveType.LocalAndServer)
            uploadDue = true;
    }

    private IEnumerator<Wait> AutoSaveToServer()
    {
        while (true)
        {
            uploadDue |= dirtyServer;
            yield return Wait.RealSeconds(AUTO_SAVE_TO_SERVER_INTERVAL);
        }
    }
}
