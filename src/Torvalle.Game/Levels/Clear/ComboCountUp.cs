namespace Torvalle.Game;

/// <summary>A result screen's total of combo points, which counts up as the new ones fly in from their badge.</summary>
public static class ComboCountUp
{
    private const int MostSteps = 8;
    private const float FlySeconds = 0.7f, SecondsPerStep = 0.15f;

    public static int Total => UserData.Current.GetRankDataRecord().GetValue(RankCycleType.TOTAL, RankValueType.COMBO);

    /// <summary>The pill that shows the total. It has an appear clip.</summary>
    public static SceneObject Block(out SceneObject icon, out Label figure)
    {
        var pill = Ui.Box(BoxStyles.Pill).Sized(320, 90).Add(
            Kit.Icon("clover", 72).At(Anchor.Left, 58).AsObject(out icon),
            Kit.Text("", TextStyles.Figure, 190).At(38, 0).As(out figure));
        return pill.WithClips(Clips.Appear(pill, "anim_combo_appear")).SceneObject;
    }

    /// <summary>Credits a puzzle's points. Returns the total from before, which the figure is left showing.</summary>
    public static int Begin(Label figure, int combo)
    {
        var before = Total;
        Show(figure, before);
        if (combo > 0)
            RankEvents.AddRankValue.Create(RankValueType.COMBO, combo).Send();
        return before;
    }

    /// <summary>Counts from one total to the other and then hides the badge. Returns how long the count takes.</summary>
    public static float Play(ISceneElement icon, Label figure, int from, int to)
    {
        if (from == to)
        {
            HideBadge();
            return 0;
        }

        var steps = GameUtils.GenLerpIntArray(from, to, Math.Min(Math.Abs(to - from), MostSteps));
        // The first step gets no flight of its own, unless it is the only one.
        var landings = steps.Length > 1 ? steps[1..] : steps;
        UIEvents.PlayCollectComboElementAnim.Create(
            icon.SceneObject.WorldPosition, fromScale: 0.36f, toScale: 1, FlySeconds, OnLanded, HideBadge, landings.Length)
            .Send();
        return FlySeconds + steps.Length * SecondsPerStep;

        void OnLanded(int index)
        {
            if (!figure.IsAlive())
                return;

            Show(figure, landings[index]);
            Sfx.Play("e_leaf_fly_in");
            icon.Sequence().Append(icon.ScaleTo(1.25f, 0.05f)).Append(icon.ScaleTo(1, 0.09f));
        }
    }

    private static void Show(Label figure, int total) => figure.Text = total.ToString("N0", Texts.Culture);

    private static void HideBadge() => UIEvents.HideComboPoints.Create().Send();
}
