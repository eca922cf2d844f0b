namespace Torvalle.Game;

/// <summary>The living pieces of the home screen. Each moves briefly and then rests, so that most frames draw nothing.</summary>
internal static class HomeScenery
{
    /// <summary>The pieces take turns within one round of this many seconds.</summary>
    private const float Round = 7;

    /// <summary>The game's name, whose tiles hop one after the other.</summary>
    public static SceneObject Logo(out ClipPlayer idle)
    {
        var (logo, wave) = (Kit.Logo(), new Clip("anim_logo_idle").Lasting(Round).Looping());
        foreach (var (index, tile) in logo.Children.Index())
        {
            var start = index * 0.08f;
            wave.SlideY(tile, (start, 0), (start + 0.18f, 24, Ease.QuadOut), (start + 0.36f, 0, Ease.QuadIn));
        }
        idle = logo.WithClips(wave).GetComponent<ClipPlayer>()!;
        return logo;
    }

    /// <summary>An open book that lifts and gives off a few sparks.</summary>
    public static SceneObject Book(out ClipPlayer idle)
    {
        var book = Ui.Group(
            Kit.Icon("book", 190).As(out var pages),
            Ui.Particles(Effects.Twinkle with { Rate = 7, Duration = 0.8f }).Sized(200, 130).At(0, 30).As(out var sparks));
        var lift = new Clip("anim_book_idle").SlideY(pages, (0.5f, 0), (1, 14), (1.5f, 0)).Cue(0.5f, sparks.Play);
        idle = book.WithClips(lift.Lasting(Round).Looping()).GetComponent<ClipPlayer>()!;
        return book;
    }

    /// <summary>The view of the hills; the alpha of <paramref name="sunGlow"/> is the strength of the sun.</summary>
    public static Image Window(out SceneObject sunGlow)
    {
        sunGlow = Ui.Group(
            Ui.Image("effects/rays").Tinted(Palette.Butter).Sized(280).Faded(0.7f),
            Ui.Image("effects/glow").Tinted(Palette.Cream).Sized(190));
        var rightPane = Ui.Group(sunGlow.At(3.5f, 69)).Sized(143, 266).At(76.5f, 0).Clipping();
        return Ui.Image("scenery/window").Add(rightPane);
    }

    /// <summary>The café's puppy, who blinks and wags.</summary>
    public static SceneObject Puppy()
    {
        var puppy = new SittingPuppy().Spawn().Scaled(190 / PuppyPoses.Canvas);
        return puppy.SceneObject.Playing(_ => new Clip("anim_puppy_idle")
            .Rotate(puppy.tail, (3.5f, 0), (3.62f, 14), (3.78f, -8), (3.94f, 14), (4.1f, -8), (4.26f, 14), (4.4f, 0))
            .SlideY(puppy.head, (3.5f, 0), (3.7f, 8), (4.2f, 8), (4.4f, 0))
            .Track(time => puppy.Blink(time is > 2.4f and < 2.54f or > 3.6f and < 4.3f or > 6 and < 6.14f),
                (0, 0), (Round, Round, Ease.Linear))
            .Looping());
    }
}
