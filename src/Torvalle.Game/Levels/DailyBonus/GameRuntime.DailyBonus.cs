namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    /// <summary>Offers today's bonus over a bare home screen; never on the first run, nor by the device's clock.</summary>
    public void CheckDailyBonus()
    {
        if (!isFirstEnterGame && IsRealServerTime() && UIManager.Instance.GetTop() is MainDialog
            && !userData.IsDailyBonusCollected(GetServerTimeUTC()))
            SceneEvents.OpenDailyBonusDialog.Create().Send();
    }
}
