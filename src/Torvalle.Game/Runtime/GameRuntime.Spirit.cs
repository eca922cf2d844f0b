namespace Torvalle.Game;

// Spirit is spent on entering a level and comes back, a unit at a time, by the server's clock.
public sealed partial class GameRuntime
{
    public bool IsEnergyMode() => TableUtil.GameConfig.IsEnergyMode == 1;

    /// <summary>Credits what has recovered, starts or stops the recovery, and updates the counters.</summary>
    public void RefreshSpirit()
    {
        var missing = TableUtil.GameConfig.LightningRecoverlimitCount - userData.Spirit;
        if (missing <= 0)
        {
            userData.IsSpiritInCD = false;
        }
        else if (userData.IsSpiritInCD)
        {
            RecoverSpirit(missing);
        }
        else
        {
            userData.IsSpiritInCD = true;
            userData.RecordSpiritTime(GetServerTimeUTC());
        }

        UIEvents.UpdateSpiritUI.Create(userData.Spirit, UIEvents.UpdateSpiritUI.UpdateType.Immediately).Send();
    }

    /// <summary>
    /// Pays for entering a level, unless it was the last one entered, and tells <paramref name="onCompleted"/> whether an
    /// icon flew. A player with no spirit is offered more instead, and the result is false.
    /// </summary>
    public bool CheckAndConsumeSpirit(
        string from, int level, bool flySpirit, Vector2 spiritFlyTo, Action<bool>? onCompleted, Action? onGetSpirit = null)
    {
        if (level == userData.LastPlayLevel)
        {
            onCompleted?.Invoke(false);
            return true;
        }

        if (!userData.ConsumeSpirit(1))
        {
            SceneEvents.OpenRewardedAdToSpiritDialog.Create(from, enterGame: true, onGetSpirit).Send();
            return false;
        }

        // Recorded with the spirit that pays for it, so that a level paid for is never paid for again.
        userData.LastPlayLevel = level;
        RefreshSpirit();
        if (flySpirit)
            FlySpirit(spiritFlyTo, onCompleted);
        else
            onCompleted?.Invoke(false);
        return true;
    }

    /// <summary>When the running step of recovery gives its unit.</summary>
    public DateTime GetSpiritRefillTime() => SpiritStepStart().AddSeconds(TableUtil.GameConfig.LightningRecoverTime);

    /// <summary>
    /// A step that begins ahead of the server's clock, which recovery counts on, begins again at it, whichever clock it was
    /// taken on: a device put right or a server that runs behind. Before the server answers nothing is taken back.
    /// </summary>
    private DateTime SpiritStepStart()
    {
        if (isRealServerTime && GetServerTimeUTC() is var now && userData.GetLastSpiritTime() > now)
            userData.RecordSpiritTime(now);
        return userData.GetLastSpiritTime();
    }

    private static void FlySpirit(Vector2 to, Action<bool>? onCompleted)
    {
        var from = GameSpiritView.Current?.iconTrans.WorldPosition ?? Vector2.Zero;
        UIEvents.PlayFlySpiritAnim.Create(from, to, fromScale: 0.25f, toScale: 0.36f, delay: 0, flyTime: 0.5f, () =>
        {
            Sfx.Play("e_game_lighting_fly");
            onCompleted?.Invoke(true);
        }).Send();
    }

    private void RecoverSpirit(int missing)
    {
        var step = TimeSpan.FromSeconds(TableUtil.GameConfig.LightningRecoverTime);
        var start = SpiritStepStart();
        var units = (int)Math.Clamp((GetServerTimeUTC() - start) / step, 0, missing);
        if (units < missing)
            userData.RecordSpiritTime(start + units * step);
        else
            userData.IsSpiritInCD = false;
        userData.AddSpirit(units);
    }
}
