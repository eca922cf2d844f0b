using static Torvalle.Game.UserDataEvents.ForceSaveUserData;

namespace Torvalle.Game;

/// <summary>Turns any number of changes into at most one write a second and one upload every twenty.</summary>
public sealed class UserDataLogic : LogicBase
{
    public const float AUTO_SAVE_TO_LOCAL_INTERVAL = 1, AUTO_SAVE_TO_SERVER_INTERVAL = 20;

    private bool dirtyLocal, dirtyServer;

    /// <summary>After a failed write the data stays dirty, so the next autosave tries again.</summary>
    public void ForceSaveToLocal() => dirtyLocal = !DoSaveToLocal();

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
        StartRoutine(AutoSaveToLocal());
        StartRoutine(AutoSaveToServer());
    }

    private static bool DoSaveToLocal() => UserData.Current.SaveToFile(GameRuntime.GetUserDataFilePath());

    private static void DoSaveToServer()
    {
        if (Account.Current.IsLogin)
            AccountEvents.SaveCloudUserData.Create(Account.Current, UserData.Current).Send();
    }

    private void ForceSave(SaveType type)
    {
        if (type is SaveType.Local or SaveType.LocalAndServer)
            ForceSaveToLocal();
        if (type is SaveType.Server or SaveType.LocalAndServer)
            ForceSaveToServer();
    }

    private IEnumerator<Wait> AutoSaveToLocal()
    {
        while (true)
        {
            if (dirtyLocal)
                ForceSaveToLocal();
            yield return Wait.RealSeconds(AUTO_SAVE_TO_LOCAL_INTERVAL);
        }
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
