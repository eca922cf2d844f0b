/*
 * Checks the shipped tables of the four groups against what the code and the game's balance rely
 * on. The tests load a group into the one TableManager through Load, which replaces the rows of
 * the group before, and then read the typed rows; two of them also read the raw text through
 * TableFiles. The rules cover ranges, gapless numbering, the coin economy, tasks, resources and
 * translations.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Torvalle.Game.Tests;

/// <summary>What the game's code takes for granted in the values that it ships with.</summary>
public sealed class ShippedTableTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no two tests share a stage.
    /// </summary>
    private readonly Stage stage = new();

    public static TheoryData<int> Groups => [0, 1, 2, 3];

    private static TableManager Tables => TableManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_groups_cover_every_switch_both_ways_and_share_one_map()
    {
        // Values must be read right after their group is loaded, since the next Load replaces
        // them. ToList does this once; a lazy query would load all groups again for each column
        // below.
        var groups = Enumerable.Range(0, 4).Select(group =>
        {
            Load(group);
            var (feature, config) = (TableUtil.Feature, TableUtil.GameConfig);
            return new[] { feature.FeaturePetAndroid, feature.FeatureHbNew, config.IsEnergyMode, config.GpOrangeOpen };
        }).ToList();

        // Both 0 and 1 must turn up in each column and nothing else, so either side of a switch is
        // in use in some group.
        Assert.All(
            Enumerable.Range(0, 4), column => Assert.Equal([0, 1], groups.Select(group => group[column]).Distinct().Order()));
        Assert.Single(Enumerable.Range(0, 4).Select(group => TableFiles.Read(group, "level_map")).Distinct());
    }

    [Fact]
    public void The_map_covers_every_level_once_and_every_section_pays()
    {
        Load(0);
        var sections = Tables.GetLevelMap().entries;

        // Comparing the joined ranges with 1 to 6000 in order catches gaps, overlaps and misplaced
        // rows alike: sections 1-10 and 12-20 would fail at 11.
        Assert.Equal(Enumerable.Range(1, 6000), sections.SelectMany(row => Enumerable.Range(row.Start, row.End - row.Start + 1)));
        Assert.Equal(Enumerable.Range(1, sections.Count), sections.Select(row => row.Section));
        // A chapter may span several sections, but its number must not fall from one row to the
        // next.
        Assert.Equal(sections.Select(row => row.Chapter).Order(), sections.Select(row => row.Chapter));
        Assert.All(sections, row => Assert.Equal(1, row.Type));
    }

    [Theory, MemberData(nameof(Groups))]
    public void Rewards_meters_and_the_pet_stay_in_range(int group)
    {
        Load(group);
        var config = TableUtil.GameConfig;
        // Gathers the numbers that must be at least 1, so that one check covers them. A missing
        // pet level counts as 0 and fails too.
        int[] amounts =
        [
            config.SectionCoin, config.SectionMulti, config.ChapterCoin, config.ChapterMulti, config.LevelRvCoin,
            config.LevelExtraCoin, config.FirstFbRwd, config.FirstAppleRwd, config.LightningWatchAdsCount,
            config.LightningRecoverTime, config.LightningRecoverlimitCount, config.RvPotionCount, config.HintPotionCount,
            config.FreshPotionCount, config.PetRvActiveTime, TableUtil.Pet.PetFreshTime, TableUtil.Pet.PetFreshFood,
            .. Tables.GetDailyGift().entries.SelectMany(row => new[] { row.Num, row.Weight }),
            .. Tables.GetDailyChallenge().entries.Select(row => row.RewardCount),
            .. Tables.GetTask().entries.SelectMany(row => new[] { row.RewardCoin, row.ReachValue }),
            .. Enumerable.Range(1, 24).Select(level => Tables.GetPetLevelByID(level)?.LevelExp ?? 0),
            .. Tables.GetIapStore().entries.Select(row => row.Type switch
            {
                "coin" => row.CoinNum,
                "pet_food" => row.PetFoodNum,
                "pet_exp" => row.PetExpNum,
                _ => row.CoinNum + row.EnergyNum + row.Hint1Num + row.Hint2Num + row.Hint3Num,
            }),
            Tables.GetBgm().entries.Sum(row => row.InitWeight),
        ];

        Assert.All(amounts, amount => Assert.InRange(amount, 1, int.MaxValue));
        Assert.All(Tables.GetBoosterEnergy().entries, row => Assert.InRange(int.Parse(row.EnergyCount), 3, 6));
        // Takes the skill's value after 24 steps: with 10 at first and 2 per step it would be 58,
        // and hint 1 would have to cost at least 59.
        Assert.InRange(TableUtil.PetSkill.SkillFreshValue + 24 * TableUtil.PetSkill.SkillLevelUpValue, 1, config.Hint1Cost - 1);
        Assert.Distinct(Tables.GetIapStore().entries.Select(row => row.ProdId));
        Assert.Distinct(Tables.GetIapStore().entries.Select(row => row.Order));
    }

    /// <summary>
    /// Works out the mean income per level from the map, the daily gift and the daily play tasks,
    /// and divides the price of hint 1 by it.
    /// </summary>
    [Theory, MemberData(nameof(Groups))]
    public void Ten_levels_a_day_with_no_purchase_or_ad_buy_a_hint_every_two_or_three(int group)
    {
        const int LevelsADay = 10, Levels = 1000;
        Load(group);
        var (config, gifts) = (TableUtil.GameConfig, Tables.GetDailyGift().entries);

        // A chapter's last section pays the chapter reward in place of the section reward: five
        // sections give four times SectionCoin and once ChapterCoin.
        var map = Tables.GetLevelMap().entries.Where(row => row.End <= Levels).GroupBy(row => row.Chapter)
            .Sum(chapter => (chapter.Count() - 1) * config.SectionCoin + config.ChapterCoin);
        // The gift counts as its weighted mean: 10 coins at weight 3 and 50 at weight 1 give 80 /
        // 4 = 20. Only tasks within reach of ten levels a day are added.
        var daily = gifts.Sum(row => row.Num * row.Weight) / gifts.Sum(row => row.Weight) + Tables.GetTask().entries
            .Where(row => row.ValueType == (int)TaskValueType.DailyPlayTimes && row.ReachValue <= LevelsADay)
            .Sum(row => row.RewardCoin);
        // The casts keep the fractions. With 2500 coins from the map and 100 a day, a level yields
        // 2.5 + 10 = 12.5, and a hint for 30 takes 2.4 levels.
        var coinsPerLevel = (double)map / Levels + (double)daily / LevelsADay;

        Assert.InRange(config.Hint1Cost / coinsPerLevel, 2, 3);
    }

    [Theory, MemberData(nameof(Groups))]
    public void Tasks_count_only_what_is_sent_and_hide_only_what_cannot_be_done(int group)
    {
        // The value types that a task may count, for type 1 and for the others. A new kind of task
        // in the table has to be added here as well.
        int[] daily = [1, 6, 10, 15, 16, 17], main = [2, 7, 11, 14];
        Load(group);

        Assert.All(Tables.GetTask().entries, task =>
        {
            Assert.Contains(task.ValueType, task.Type == 1 ? daily : main);

            // Pets take the place of hint 3, so it is the only count that cannot move while they are on.
            Assert.Equal(task.ValueType == (int)TaskValueType.DailyUseHint3Times, task.PetInflu != 0);
            // The progress flag and the {0} in the English text must go together: a flag without
            // it would show no number, and {0} without a flag would have nothing to fill it.
            Assert.Equal(task.HasProgress == 1, Tables.GetStringByID(task.Desc)!.En.Contains("{0}"));
        });
    }

    [Theory, MemberData(nameof(Groups))]
    public void Every_picture_text_and_track_that_a_table_names_exists(int group)
    {
        Load(group);
        // The pictures are looked up among the registered resources, so this comes before Init,
        // and the sprites are asked for only once its callback has run.
        Resources.Register(typeof(TextureManager).Assembly);
        var (textures, ready) = (TextureManager.Instance, false);
        textures.Init(() => ready = true);
        stage.WaitUntil(() => ready);

        Assert.NotNull(Tables.GetAvatarByID(0));
        // Compares the name and not just the presence, so a row that leads to another avatar's
        // picture fails as well.
        Assert.All(
            Tables.GetAvatar().entries, row => Assert.Equal($"avatar{row.Id}", textures.GetAvatarSprite(row.Avatar)?.Name));
        Assert.All(Tables.GetTask().entries, row => Assert.NotNull(textures.GetTaskIconSprite(row.Icon)));
        Assert.All(Tables.GetThemes().entries, row => Assert.NotNull(textures.GetThemeSprite(row.Themes)));
        Assert.All(Tables.GetBgm().entries, row => Assert.True(File.Exists(Resources.PathOf($"audio/{row.Filename}.ogg"))));
        Assert.All(
            Tables.GetIapStore().entries.Where(row => row.Type == "bundle").Select(row => row.Title)
                .Append(TableUtil.Pet.Skill2Tid),
            key => Assert.NotNull(Tables.GetStringByID(key)));
    }

    [Fact]
    public void Every_text_is_there_once_in_four_languages_with_the_same_placeholders()
    {
        // Reads the raw file, because loading it as a table would stop at the first repeated key,
        // while this check lists them all.
        var rows = TableFiles.Read(0, "string")!.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'));

        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.All(rows, row =>
        {
            Assert.Matches(@"^TID\S+$", row[0]);
            Assert.Equal((int)TableString._ID.MAX_RECORD, row.Length);
            // The texts begin at the third column, which is the measure for the others.
            Assert.All(row[2..], text =>
            {
                Assert.NotEqual("", text.Trim());
                // Parse throws on a broken format, such as a lone brace. The count is the highest
                // index plus one, so "{0} {2}" needs 3 arguments.
                Assert.Equal(
                    CompositeFormat.Parse(row[2]).MinimumArgumentCount, CompositeFormat.Parse(text).MinimumArgumentCount);
                // Catches what the count misses: "{0}" and "{0:N0}" both need one argument but
                // differ here. Order and repeats don't matter, as languages may place them
                // differently.
                Assert.Equal(Placeholders(row[2]), Placeholders(text));
            });
        });

        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d[^}]*\}").Select(match => match.Value).Distinct().Order();
    }

    private static void Load(int group) => Tables.LoadTables(name => TableFiles.Read(group, name));
}
