namespace Torvalle.Game;

/// <summary>A month's stars as a bar, with each box standing where its stars are reached.</summary>
public sealed class DailyChallengeRewardView : ViewBase
{
    private const float BarWidth = 470, BarX = 32;

    /// <summary>How far the last box's tip leans inwards, as centred on its box it would reach over the panel's edge.</summary>
    private const float LastTipLean = 24;

    /// <summary>After <see cref="Init"/>, only those that the table has a row for.</summary>
    public readonly List<DailyChallengeRewardItem> rewardItems = [];

    public ProgressBar progressBar = null!;
    public Label progressText = null!;

    /// <summary>The stars that the last box needs, which fill the bar.</summary>
    public int MaxCount => rewardItems is [.., var last] ? last.GetNeedStarNum() : 0;

    public void Init(IDailyChallengeRewardItemCollectListener listener, IEnumerable<TableDailyChallenge.Entry> rows)
    {
        foreach (var (index, row) in rows.Take(StarBoxArt.Count).Index())
        {
            var item = new DailyChallengeRewardItem(look: index).Spawn();
            item.SetData(index, row);
            item.SetListener(listener);
            rewardItems.Add(item);
        }

        this.Add(rewardItems.Select(item => item.At(BarX + (ShareOf(item.GetNeedStarNum(), MaxCount) - 0.5f) * BarWidth, 0)));
        if (rewardItems is [.., var last])
            last.tipGo.Position -= new Vector2(LastTipLean, 0);
    }

    /// <param name="rewardState">One bit for each opened box.</param>
    public void SetProgress(int completedCount, int maxCount, int rewardState)
    {
        var completed = Math.Min(completedCount, maxCount);
        (progressText.Text, progressBar.Value) = ($"{completed}/{maxCount}", ShareOf(completed, maxCount));
        foreach (var item in rewardItems)
        {
            var collected = GameUtils.GetFlag(rewardState, item.GetIndex());
            item.SetState(collected, canCollect: !collected && completed >= item.GetNeedStarNum());
        }
    }

    public void PlayProgressAnim(int start, int end, int max)
    {
        Sfx.Play("e_ui_progressbar_gropwth");
        progressBar.Value = ShareOf(start, max);
        this.Animate(progressBar.Value, ShareOf(end, max), 0.5f, fill => progressBar.Value = fill, Ease.SineOut);
    }

    protected override void Build(SceneObject root) => root.Add(
        Kit.Text("", TextStyles.Plain(24, Palette.Toffee), 100).At(-258, 0).As(out progressText),
        Kit.Bar(BarWidth).At(BarX, 0).As(out progressBar));

    private static float ShareOf(int stars, int max) => (float)stars / Math.Max(1, max);
}
