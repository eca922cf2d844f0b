/*
 * Checks the save data: its file format, loading, merging, daily and rank resets, and the version
 * number that counts changes. Each case gets its own stage and a newly generated save. Many tests
 * read the version before and after an operation, since each operation has to raise it by a set
 * amount and a call without effect must leave it alone. The format tests compare JSON trees, so a
 * renamed or missing key shows up there.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game.Tests;

public sealed class UserDataTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the stage is in place before the save below is
    /// generated.
    /// </summary>
    private readonly Stage stage = new();
    private readonly UserData user = NewSave();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_new_save_holds_every_key_of_the_file_format_with_its_counters_plain()
    {
        const string Keys = """
            version createdTimestamp userAgree loginType userName nickname fbNickName appleNickName avatarId appleAvatarId
            fbAvatarId fbAvatarUrl isDefaultNickname isDefaultAvater isFirstFBLogin isFirstAppleLogin useFbAvatar
            hasGuideChangeProfile groupId level maxLevel maxClearLevel lastPlayLevel levelFlags themeId coin newCash spirit
            lastSpiritTime isSpiritInCD boosters boostersEnergyProgress boostersChargeNum lastLoginTime
            lastCollectDailyBonusTime dailyChallengeRecords dailyChallengeRewardedRecords paidRetries rankDataRecord mainTaskValues
            dailyTaskValues mainTaskRecords dailyTaskRecords adsCountForRemoveAds removeAdsEndTime removeAdsWithTime
            removeAdsForever lastRefreshBalance lastRefreshSuccessLevel lastRefreshFlag transactionRecords lastCashOutEmail
            cashRewardedTimes cashOutIndex newHBStrategy hbCfgName isAlreadyRateUs statistics orders iapRecords unOpenedStore
            firstCloseStore isFirstShare hasIAP maxLevelHasCash firstInstallVersion pets currentpet potions petfood
            isRuleClicked crossGame
            """;
        user.FBAvatarUrl = "";
        var json = user.ToJSON();

        // Both sides are sorted, so the order of keys is free, but a missing, extra or renamed key
        // fails.
        Assert.Equal(Keys.Split([' ', '\n']).Order(), json.Select(member => member.Key).Order());
        // The counters must read as ordinary numbers in the JSON. The version is already 7 because
        // generating a save counts steps of its own.
        Assert.Equal(
            [7, 1000, 30, 1, 1, 0],
            "version coin spirit level maxLevel maxClearLevel".Split(' ').Select(key => json[key].IntValue));
    }

    [Fact]
    public void Every_record_survives_the_file_and_a_load_counts_five_steps()
    {
        // Five stars are more than a challenge can count: the month's total is expected to be 3
        // after loading.
        user.SetDailyChallengeStarCount(20260311, am: false, 5);
        user.SetMonthRewardedState(202603, 2, true);
        user.AddTaskValue(isDailyTask: true, TaskValueType.DailyShareTimes, 3);
        user.SetTaskRecordState(isDailyTask: false, 7, TaskRecord.State.Rewarded);
        user.GetRankDataRecord().AddValue(RankCycleType.WEEKLY, RankValueType.COMBO, 40);
        user.AddPet(new PetData { Id = 1, Level = 4, LastFeedTime = Time.UtcNow, UseAdsFeed = true });
        user.AddShippedOrder(new Order { orderId = "a", state = Order.Delivered });
        user.AddTransactionRecord(
            "0", TransactionRecord.TYPE_AMAZON, 2000, "", "a@b.c", Time.UtcNow, TransactionRecord.State.Success);
        // The failed cash-out of 500 is there to be left out of the total, which stays at the 2000
        // of the successful one.
        user.AddTransactionRecord(
            "1", TransactionRecord.TYPE_PAYPAL, 500, "a@b.c", "", Time.UtcNow, TransactionRecord.State.Failed);
        user.FollowCrossGame("chess");
        user.SaveToFile("save");

        var loaded = new UserData();
        loaded.Init("save");
        var expected = user.ToJSON();
        // Loading raises the version by five, and this is the only difference allowed between the
        // saved tree and the loaded one.
        expected["version"] = user.Version + 5;
        Assert.Equal(JsonTree.Print(expected), JsonTree.Print(loaded.ToJSON()));
        // The rewarded state is a set of bits: marking index 2 gives 1 << 2 = 4.
        Assert.Equal((3, 4), (loaded.GetDailyChallengeMonthTotalStarCount(202603), loaded.GetMonthRewardedState(202603)));
        Assert.Equal(2000, loaded.CashoutCent);
        Assert.Equal(3, loaded.GetTaskValue(isDailyTask: true, TaskValueType.DailyShareTimes));
        Assert.Equal(40, loaded.GetRankDataRecord().GetValue(RankCycleType.WEEKLY, RankValueType.COMBO));
        Assert.Equal(Time.UtcNow, loaded.Pets[0].LastFeedTime);
        Assert.True(loaded.HasShippedOrder("a") && loaded.GetTaskRecord(isDailyTask: false, 7)!.IsRewarded);
    }

    [Fact]
    public void A_masked_counter_that_the_file_lacks_keeps_its_value()
    {
        // The coin key is absent and the spirit key is null; both must leave the values of the new
        // save, 1000 and 30. The highest level stays at 1 although the level becomes 7.
        user.FromJSON(new JsonObject { ["level"] = 7, ["spirit"] = null });
        Assert.Equal((7, 1000, 30, 1), (user.Level, user.Coin, user.Spirit, user.MaxLevel));
    }

    /// <summary>
    /// Each case pairs an operation with the number of steps it must add to the version. The cases
    /// share one save and build on each other: adding 5 coins makes 1005, consuming 1005 empties
    /// the purse, and consuming 1 more then changes nothing. Reordering them would change the
    /// expected counts.
    /// </summary>
    [Fact]
    public void Operations_make_their_set_number_of_steps_and_none_when_they_change_nothing()
    {
        (int Steps, Action Change)[] cases =
        [
            (3, () => user.AddCoin(5)), (0, () => user.AddCoin(-5)),
            (2, () => user.ConsumeCoin(1005)), (0, () => user.ConsumeCoin(1)), (0, () => user.ConsumeCoin(-5)),
            (0, () => user.ConsumePotions(-5)), (0, () => user.ConsumeSpirit(-5)),
            (2, () => user.AddPotions(1)), (3, () => user.AddPetfood(1)), (2, () => user.ConsumePetfood(1)),
            (1, () => user.AddBoosterEnergyProgress(BoosterType.Hint1, 1)), (0, () => user.ConsumeBooster(BoosterType.Hint1, 1)),
            (5, () => user.ClearLevel(5)), (2, () => user.ClearLevel(5)),
            (1, () => user.SetPassedLevel(2)), (0, () => user.SetPassedLevel(0)),
            (2, () => user.UnlockTill(6)), (0, () => user.UnlockTill(6)),
            (2, () => user.UpdateCollectDailyBonusTime(Time.UtcNow)),
        ];

        // The version is read again for each case, so a count covers only its own operation.
        Assert.All(cases, each =>
        {
            var before = user.Version;
            each.Change();
            Assert.Equal(each.Steps, user.Version - before);
        });
        // Character n of the flags stands for level n. Passing levels 5 and 2 gives 01001, and
        // unlocking up to level 6 adds nothing to it.
        Assert.Equal((0, "01001"), (user.Coin, user.ToJSON()["levelFlags"].TextValue));
    }

    [Fact]
    public void Every_saved_member_is_a_field_and_every_setter_marks_the_data()
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        using var game = Play.Start();
        var saved = game.User;
        // Attributed members must be fields, non-public ones included; a property that carries the
        // attribute fails here.
        Assert.DoesNotContain(typeof(UserData).GetProperties(Members), property => property.IsDefined(typeof(JSD)));

        // Reflection finds the public setters, so a new property is covered without being listed.
        // Its setter has to raise the version when the value changes.
        Assert.All(typeof(UserData).GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(IsSettable), property =>
        {
            var before = saved.Version;
            property.SetValue(saved, Another(property.PropertyType, property.GetValue(saved)));
            Assert.True(saved.Version > before, $"{property.Name} changed the data without marking it.");
        });

        static bool IsSettable(PropertyInfo property) => property.SetMethod is { IsPublic: true };

        // Returns a value that differs from the current one, since setting an equal value might
        // rightly count as no change. Null and other types fall to the last arm, which creates a
        // new instance; a nullable type is unwrapped first, because creating the nullable itself
        // would give null again. Strings have no parameterless constructor, so a string property
        // must hold a value beforehand.
        static object? Another(Type type, object? value) => value switch
        {
            bool flag => !flag,
            int number => number + 1,
            string text => text + "x",
            DateTime time => time.AddDays(1),
            Enum => Enum.GetValues(type).Cast<object>().First(other => !other.Equals(value)),
            _ => Activator.CreateInstance(Nullable.GetUnderlyingType(type) ?? type),
        };
    }

    [Theory]
    [InlineData(UserData.MergeTypeUseLocal, 1000)]
    [InlineData(UserData.MergeTypeUseServer, 77)]
    public void A_merge_always_takes_the_cash_settings_and_keeps_the_local_day(int mergeType, int coins)
    {
        var cloud = NewSave();
        (cloud.Coin, cloud.HBCfgName) = (77, "spring");
        // Only the local save records today. If the merge took the day from the cloud save, today
        // would count as new again.
        user.CheckNewDay(Time.UtcNow);
        user.Merge(cloud, mergeType);

        // The coins follow the merge type, while the cash configuration comes from the cloud save
        // in both cases.
        Assert.Equal((coins, "spring", false), (user.Coin, user.HBCfgName, user.IsNewDay(Time.UtcNow)));
    }

    /// <summary>
    /// Rank days begin at 08:00 UTC. At 07:59 on the 12th it is still the 11th, so nothing is
    /// reset; at 08:02 the day is cleared and the week kept; the 16th is a Monday, so both are
    /// cleared. An earlier date resets nothing. The last column is the returned flag, which doesn't
    /// report a reset: it is true at 07:59 without one and false at 08:02 with one.
    /// </summary>
    [Theory]
    [InlineData("2026-03-12 07:59", 5, 5, true)]
    [InlineData("2026-03-12 08:02", 0, 5, false)]
    [InlineData("2026-03-16 08:00", 0, 0, true)]
    [InlineData("2026-03-01 12:00", 5, 5, false)]
    public void Rank_points_roll_over_at_midnight_eight_hours_behind_and_never_backwards(string utc, int day, int week, bool near)
    {
        var record = user.GetRankDataRecord();
        var cycles = Enum.GetValues<RankCycleType>();
        // The first check sets the day from which later ones measure, so it comes before the
        // points are added.
        record.CheckNewDay(Time.UtcNow, RankDefine.TimeZoneOffset);
        Array.ForEach(cycles, cycle => record.AddValue(cycle, RankValueType.COMBO, 5));

        Assert.Equal(near, record.CheckNewDay(DateTime.Parse(utc, CultureInfo.InvariantCulture), RankDefine.TimeZoneOffset));
        // The third cycle keeps its 5 points on each of these dates.
        Assert.Equal([day, week, 5], cycles.Select(cycle => record.GetValue(cycle, RankValueType.COMBO)));
    }

    private static UserData NewSave()
    {
        var save = new UserData();
        save.GenNew();
        return save;
    }
}
