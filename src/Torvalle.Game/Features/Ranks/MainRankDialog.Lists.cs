/*
 * Loads and shows the rows of the selected tab. ClearRank empties the screen, then InitFriendRank
 * or InitWordRank sends a request whose answer is stored in the matching list and shown by
 * ShowRows. The loop list then pulls its rows through OnGetItemByIndex. RowCount and the row
 * lookup both go by rankRangeType, so the stored list and the selected range have to agree.
 */
namespace Torvalle.Game;

// Filling the list. An answer counts only while the tab that asked for it is still showing.
public sealed partial class MainRankDialog
{
    private const int MostRowsOfQuietBoard = 2;

    private List<FriendRankItemData> friendRankItemDatas = [];
    private List<WorldRankItemData> worldRankItemDatas = [];

    private int Score => UserData.Current.GetRankDataRecord().GetValue(rankCycleType, RankValueType.COMBO);

    private int RowCount => Math.Min(
        rankRangeType == RankRangeType.WORLD ? worldRankItemDatas.Count : friendRankItemDatas.Count, ProjectConfig.RANK_SIZE);

    private void ClearRank()
    {
        UpdateLianbookState();
        // Hiding the list is also the signal to ShowRows that the next rows are a new list.
        View.listView2.SetActive(false);
        View.tips.IsActive = View.waiting.IsActive = View.quietBoard.IsActive = false;
        (View.selfRank.Text, View.selfNum.Text) = ("", Digits(Score));
    }

    private void InitFriendRank()
    {
        if (!IsConnected)
            return;

        RankEvents.GetFriendRankingList.Create(Account.Current.UserId, rankCycleType, RankValueType.COMBO, data =>
        {
            friendRankItemDatas = data.rankList;
            // The index counts from 0, so the first row gives place 1. The search covers the whole
            // list, so a player below the last visible row still gets a place. Without a match the
            // text stays as it was.
            if (friendRankItemDatas.FindLastIndex(row => row.userId == Account.Current.UserId) is >= 0 and var index)
                View.selfRank.Text = Digits(index + 1);
            ShowRows();
        }).Send();
    }

    private void OnFriendsRefreshed()
    {
        // Passing the current cycle leaves only the range and the open screen to be tested.
        if (IsShowing(RankRangeType.FRIENDS, rankCycleType))
            InitFriendRank();
    }

    /// <summary>
    /// One handler serves both callbacks, so a cached list may be shown first and then replaced by
    /// the fresh one.
    /// </summary>
    private void InitWordRank() =>
        RankEvents.GetWorldRankingList.Create(rankCycleType, RankValueType.COMBO, Score, OnWorldRank, OnWorldRank).Send();

    private void OnWorldRank(WorldRankData? data)
    {
        // Null means that there is no list to show yet, so the spinner runs until ShowRows hides
        // it.
        if (data is null)
        {
            View.waiting.IsActive = true;
        }
        else if (IsShowing(RankRangeType.WORLD, data.cycleType))
        {
            worldRankItemDatas = data.rankList;
            View.selfRank.Text = GameUtils.GetRoundNumber(data.selfRank);
            ShowRows();
        }
    }

    /// <summary>A new list starts at its top; one that is only refreshed stays where the player has scrolled it.</summary>
    private void ShowRows()
    {
        // Read this before SetActive below changes it, or a new list would not be recognised.
        var isNew = !View.listView2.SceneObject.IsActive;
        View.waiting.IsActive = false;
        View.tips.IsActive = RowCount == 0;
        // No rows show the tips, one or two show the list with the quiet board, and three or more
        // show the list alone.
        View.quietBoard.IsActive = RowCount is > 0 and <= MostRowsOfQuietBoard;
        View.listView2.SetActive(RowCount > 0);
        View.listView2.SetItemCount(RowCount, resetPosition: isNew);
    }

    private RankItemView? OnGetItemByIndex(LoopList listView2, int index)
    {
        if (index < 0 || index >= RowCount)
            return null;

        var item = listView2.NewItem<RankItemView>(MainRankView.RowTemplate);
        if (rankRangeType == RankRangeType.WORLD)
            item.SetWorldRankData(worldRankItemDatas[index], index);
        else
            item.SetFriendRankData(friendRankItemDatas[index], index);
        return item;
    }
}
