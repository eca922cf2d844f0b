/*
 * Checks the layer that shows toasts, task banners, flying coins and combo flowers over the game.
 * Each test sends events or calls Toast, moves time on by set amounts and reads the layer's labels
 * and children, so the waits are tied to the lengths of the animations.
 */
using Torvalle.Game.UIEvents;

namespace Torvalle.Game.Tests;

public sealed class PromptLayerTests : IDisposable
{
    private readonly Play game = Play.Start();

    private CommonPromptLayer Layer => game.Find<CommonPromptLayer>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newer_toast_cuts_the_older_short_and_has_its_own_four_seconds()
    {
        Toast.Show("first");
        game.Wait(1);
        Toast.Show("second");
        // Now 4.4 s after the first toast, whose four seconds would be over, but only 3.4 s after
        // the second. The next wait brings the second to 4.1 s.
        game.Wait(3.4f);
        Assert.Equal("second", Layer.promptLabel.Text);
        Assert.Equal(Screen.Root.WorldRect.Max.Y, Layer.promptTextRoot.WorldRect.Max.Y, tolerance: 0.1f);
        game.Wait(0.7f);
        Assert.False(Layer.promptTextRoot.IsActive);
    }

    [Fact]
    public void Banners_sent_together_play_one_after_another()
    {
        string[] texts = ["one", "two", "three"];
        foreach (var text in texts)
            ShowTaskCompletePrompt.Create(null, text, 10).Send();

        // Select is lazy, so these waits run only when ToList walks the texts. Each round takes
        // 2.6 s and reads the banner one second in.
        var seen = texts.Select(_ =>
        {
            game.Wait(1);
            var shown = Layer.taskContentText.Text;
            game.Wait(1.6f);
            return shown;
        });
        Assert.Equal(texts, seen.ToList());
    }

    [Fact]
    public void A_banner_shows_no_markup_and_stays_clear_of_a_toast()
    {
        Toast.Show("toast");
        game.CountTask(TaskValueType.DailyUseHint1Times);
        game.Wait(1);
        // Compares the number of characters laid out with the plain text's length, so a markup tag
        // shown as text would make it too large.
        Assert.Equal("Use 2 letter hints(1/2)".Length, Layer.taskContentText.Layout.Count);
        Assert.True(Layer.taskPromptGroup.WorldRect.Max.Y <= Layer.promptTextRoot.WorldRect.Min.Y);
    }

    [Fact]
    public void Coins_land_in_order_with_a_sound_for_every_other_one_and_a_tip()
    {
        List<int> landed = [];
        PlayFlyCoinAnim
            .Create(16, default, new Vector2(200, 500), 0.5f, landed.Add, () => landed.Add(-1), repeat: 5, addCoin: true).Send();
        game.Wait(1.1f);
        Assert.Equal([0, 1, 2, 3, 4, -1], landed);
        // Coins 0, 2 and 4 of the five make the sound.
        Assert.Equal(3, game.Sound.Played.Count(name => name == "coin_fly"));
        Assert.Equal(("+16", 1), (Layer.coinNumText.Text, Layer.coinNumText.SceneObject.Scale));

        game.Wait(1);
        Assert.Equal(0, Layer.coinNumText.SceneObject.Scale);
        Assert.Empty(Layer.GetComponentsInChildren<FlyingCoin>());
    }

    [Fact]
    public void Flowers_leave_the_badge_in_turn_and_go_back_to_their_pool()
    {
        List<double> landings = [];
        var (start, target) = (Time.Now, new Vector2(0, 200));
        ShowComboPoints.Create(105, 4).Send();
        PlayCollectComboElementAnim.Create(target, 0.36f, 1, 0.7f, _ => landings.Add(Time.Now - start), null, repeat: 3).Send();
        game.Wait(1.1f);
        // The first lands after the 0.7 s asked for and the others 0.15 s apart; rounding absorbs
        // the length of a frame.
        Assert.Equal([0.7, 0.85, 1], landings.Select(time => Math.Round(time, 2)));
        Assert.All(
            Layer.GetComponentsInChildren<ComboElementView>(), flower => Assert.Equal(target, flower.SceneObject.WorldPosition));

        game.Wait(1);
        Assert.Empty(Layer.GetComponentsInChildren<ComboElementView>());
    }
}
