/*
 * Builds one pressable disc that holds three looks: a padlocked dog, a pair of puppy pictures and
 * a small hint pill. Build only hands out references to them and picks none, so whoever owns the
 * view must switch them to match the pet's state. A feeding timer is spawned beside the button.
 */
namespace Torvalle.Game;

/// <summary>The pet's corner of the game screen: a locked disc, a hungry puppy, or a fed one that doubles hints.</summary>
public sealed class PetButtonView(Tone tone) : ViewBase
{
    private const float PuppySize = 146;

    public Button button = null!;
    public SceneObject petUse = null!, petUnUse = null!, petTip = null!, petUnlock = null!, petLock = null!;
    public ExpirationTimer feedPetTimer = null!;

    /// <summary>
    /// Both puppy pictures sit inside petUnlock at one size, so hiding that group hides whichever
    /// is showing. The timer is given a hidden label as its timeText, so no countdown is seen here.
    /// </summary>
    protected override void Build(SceneObject root) => root.Add(
        Kit.Pressable(Ui.Group(
            Ui.Box(tone.Raised(BoxStyles.Round)).Sized(92)
                .Add(Kit.Icon("dog", 64), Kit.Icon("lock", 42).At(30, -30)).AsObject(out petLock),
            Ui.Group(
                Ui.Image("pet/hungry").Sized(PuppySize).AsObject(out petUnUse),
                Ui.Image("pet/idle").Sized(PuppySize).AsObject(out petUse)).At(-12, -4).As(out petUnlock),
            Ui.Box(BoxStyles.DarkPill with { Fill = Palette.Cocoa }).Sized(76, 32).At(-12, -70).AsObject(out petTip).Add(
                Kit.Icon("bulb", 28).At(-18, 0),
                Kit.Text("×2", TextStyles.Plain(22, Color.White)).At(13, 0))).Sized(112)).As(out button),
        Kit.Text("", TextStyles.Note).Hidden().As(out var timeText),
        new ExpirationTimer { timeText = timeText }.Spawn().As(out feedPetTimer));
}
