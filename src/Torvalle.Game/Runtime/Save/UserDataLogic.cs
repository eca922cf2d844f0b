using static Torvalle.Game.UserDataEvents.ForceSaveUserData;

namespace Torvalle.Game;

/// <summary>
/// Writes what a frame changed as that frame ends, and uploads the changes every twenty seconds. Whatever a player pays
/// and whatever it buys are changed in one frame, so they reach the disk in one write, however the program ends.
/// </summary>
public sealed class UserDataLogic : LogicBase
{
    /// <summary>The longest that a change waits to be asked to be written: it is asked as its frame ends.</summary>
    public const float AUTO_SAVE_TO_LOCAL_INTERVAL = 1;

    public const float AUTO_SAVE_TO_SERVER_INTERVAL = 20;

    private bool dirtyLocal, dirtyServer;

    /// <summary>
    /// The save goes to the run's queue, which writes it now, or off the frame, after what was asked for before; a failure
    /// it tries again.
    /// </summary>
    public void ForceSaveToLocal()
    {
        DoSaveToLocal();
        Storage.Commit();
        dirtyLocal = false;
    }

    /// <summary>Nothing is lost while logged out: a login marks the data, and every upload carries all of it.</summary>
    public void ForceSaveToServer()
    {
        DoSaveToServer();
        dirtyServer = false;
    }

    protected override void registerEvents()
    {
        UserData.Current.AddDirtyListener(() => dirtyLocal = dirtyServer = true);
        Listen<UserDataEvents.ForceSaveUserData>(e => ForceSave(e.type));
        StartRoutine(AutoSaveToServer());
    }

    protected override void OnFrameEnd() => AutoSaveToLocal();

    private static void DoSaveToLocal() => UserData.Current.SaveLater(GameRuntime.GetUserDataFilePath());

    private static void DoSaveToServer()
    {
        if (Account.Current.IsLogin)
            AccountEvents.SaveCloudUserData.Create(Account.Current, UserData.Current).Send();
    }

    /// <summary>A forced save is asked for at once, for a pause or a quit ends no frame.</summary>
    private void ForceSave(SaveType type)
    {
        if (type is SaveType.Local or SaveType.LocalAndServer)
            ForceSaveToLocal();
        if (type is SaveType.Server or SaveType.LocalAndServer)
            ForceSaveToServer();
    }

    private void AutoSaveToLocal()
    {
        if (dirtyLocal)
            ForceSaveToLocal();
    }

    private IEnumerator<Wait> AutoSaveToServer()
    {
        while (true)
        {
            if (dirtyServer)
                ForceSaveToServer();
            yield return Wait.RealSeconds(AUTO_SAVE_TO_SERVER_INTERVAL);
        }
    }
}
