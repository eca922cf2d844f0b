using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    /// <summary>The leaderboard's rows in view, as "name points".</summary>
    public List<string> RankRows =>
    [
        .. Top<MainRankDialog>().View.listView2.ShownItems.Where(item => item.IsActiveInHierarchy)
            .Select(item => item.GetComponent<RankItemView>()!).Select(row => $"{row.NickNameText.Text} {row.getCountText.Text}"),
    ];

    /// <summary>Adds combo points as a cleared level does, and gives their upload time to end.</summary>
    public void EarnPoints(int points)
    {
        App.MakeCurrent();
        Game.RankEvents.AddRankValue.Create(RankValueType.COMBO, points).Send();
        Wait(0.2f);
    }

    public MainRankView OpenRanks()
    {
        App.MakeCurrent();
        Game.SceneEvents.OpenMainRankDialog.Create().Send();
        return Top<MainRankDialog>().View;
    }
}
