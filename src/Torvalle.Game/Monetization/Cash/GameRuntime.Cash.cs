namespace Torvalle.Game;

// The cash balance: the total of the highest milestone reached, less what has been cashed out. Amounts are in cents.
public sealed partial class GameRuntime
{
    private static List<HBEntry> Milestones => HBManager.Instance.GetHbReward().entries;

    /// <summary>In the new mode cash is a letter on the board; in the old one it is a popup after the level.</summary>
    public bool IsNewHbMode() => TableUtil.Feature.FeatureHbNew == 1;

    public bool LevelHasCash(int level) => Milestones.Find(milestone => milestone.Lv >= level)?.Lv == level;

    /// <summary>Opens the milestone's popup if the level is one. The callback says whether it did, once it has closed.</summary>
    public void CheckPopCashReward(int newPassedLevel, Action<bool>? onClose)
    {
        if (LevelHasCash(newPassedLevel))
            SceneEvents.OpenCashRewardDialog.Create(onClose).Send();
        else
            onClose?.Invoke(false);
    }

    /// <summary>The levels to go until the next milestone; -1 when none is known.</summary>
    public int GetMoreLevelForCashReward() =>
        FindMilestone(milestone => milestone.Lv > userData.MaxClearLevel)?.Lv - userData.MaxClearLevel ?? -1;

    /// <summary>The level from which the server has a say in the balance; -1 when none is known.</summary>
    public int GetHBAdjustStartLevel() => FindMilestone(milestone => milestone.RewardAdjust != HBEntry.NotAdjusted)?.Lv ?? -1;

    /// <summary>
    /// Tells the balance, and what was earned since anybody last asked. The answer may come at once, later or never:
    /// ask again on <see cref="UIEvents.UpdateBalanceUI"/>.
    /// </summary>
    public void GetBalance(Action<int, int> onResult)
    {
        if (!HBManager.Instance.IsAvaliable)
            return;

        // In the new mode a level counts as soon as its cash letter has been picked up.
        var level = userData.MaxClearLevel + (IsNewHbMode() && !userData.MaxLevelHasCash ? 1 : 0);
        var current = Milestones.FindLast(milestone => milestone.Lv <= level);
        if (current is null)
            onResult(0, 0);
        else if (level < GetHBAdjustStartLevel())
            Answer(isReachedInFull: true);
        else if (level < HBManager.Instance.GetHbRewardByID(current.Id + 1)?.Lv && current.Lv == userData.LastRefreshSuccessLevel)
            Answer(userData.LastRefreshFlag);
        else
            GetCashReachInfoFromServer(AnswerAndRemember);

        void Answer(bool isReachedInFull)
        {
            var earned = isReachedInFull ? current.Total : current.TotalAdjust;
            onResult(Math.Max(0, earned - userData.CashoutCent), Math.Max(0, earned - userData.LastRefreshBalance));
            userData.LastRefreshBalance = earned;
        }

        void AnswerAndRemember(bool isReachedInFull)
        {
            Answer(isReachedInFull);
            (userData.LastRefreshSuccessLevel, userData.LastRefreshFlag) = (current.Lv, isReachedInFull);
        }
    }

    private static HBEntry? FindMilestone(Predicate<HBEntry> match) =>
        HBManager.Instance.IsAvaliable ? Milestones.Find(match) : null;
}
