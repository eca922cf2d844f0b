/*
 * Builds two how-to-play pictures, each as scene objects on a page plus one looping clip that
 * moves them. Word lays out a row of tiles and hands them back, so BonusWord and Hints can animate
 * each tile while its hollow stays put. HowToPlayView passes both methods as callbacks, which run
 * while it builds its pages.
 */
namespace Torvalle.Game;

/// <summary>The moving pictures of the how-to-play pages. Each loops one clip, whose first pose is the page at rest.</summary>
internal static class HowToPlayPictures
{
    private const float TileSize = 72, TilePitch = 80;

    /// <summary>A pointing hand with its fingertip on its origin.</summary>
    public static Image Hand() => Kit.Icon("hand", 110).Pivoted(new Vector2(0.4f, 0.92f));

    /// <summary>A centred row of letter tiles, each over the hollow that it fills.</summary>
    public static SceneObject Word(string word, Tone tone, out Box[] tiles)
    {
        // Centres the row on the origin: three letters give -80, so the tiles sit at -80, 0 and
        // 80.
        var left = -TilePitch * (word.Length - 1) / 2;
        tiles = [.. word.ToUpperInvariant().Select((letter, i) => Kit.Tile(letter, TileSize, tone).At(left + TilePitch * i, 0))];
        var hollow = new BoxStyle(Palette.Cocoa.WithAlpha(0.14f), TileSize / 5);
        return Ui.Group(tiles.Select(tile => Ui.Box(hollow).Sized(TileSize, tile.SceneObject.Height).At(tile.SceneObject.X, 0)))
            .Add(tiles);
    }

    /// <summary>A word drops into the jar, letter by letter, and coins hop out.</summary>
    public static void BonusWord(SceneObject page)
    {
        const float wordY = 200, mouthY = -30, dropsAt = 1, dropSeconds = 0.5f, paysAt = 2;

        page.Add(
            Ui.Image("effects/glow").Tinted(Palette.Butter).Sized(460).At(0, -70),
            Word("row", Tone.Orange, out var tiles).At(0, wordY),
            Ui.Group().At(0, mouthY).As(out var mouth),
            Kit.Icon("jar", 300).Pivoted(Anchor.Bottom).At(0, -270).As(out var jar),
            Ui.Particles(Effects.Sparkles).At(0, mouthY + 40).As(out var sparkles));

        // Pivoted at its bottom, the jar swells upwards, and it is back to size at 2, when the
        // sparkles start.
        var clip = new Clip("anim_HowToPlay_bonus")
            .Scale(jar, (paysAt - 0.3f, 1), (paysAt - 0.15f, 1.08f), (paysAt, 1))
            .Cue(paysAt, sparkles.Play);
        foreach (var (i, tile) in tiles.Index())
        {
            // Letters leave 0.12 apart: the third drops from 1.24 to 1.74, so the whole word is in
            // before the jar pays at 2.
            var (from, to, back) = (dropsAt + 0.12f * i, dropsAt + 0.12f * i + dropSeconds, 3.4f + 0.12f * i);
            // Slides are offsets from the tile's own place, so minus its X brings it to the
            // centre. Two keys at one time make a jump: the tile vanishes on landing, goes home
            // while its scale is 0, then grows back.
            clip.SlideX(tile, (from, 0), (to, -tile.SceneObject.X), (back, -tile.SceneObject.X), (back, 0))
                .SlideY(tile, (from, 0), (to, mouthY - wordY, Ease.BackIn), (back, mouthY - wordY), (back, 0))
                .Scale(tile, (from, 1), (to, 0.6f, Ease.QuadIn), (to, 0), (back, 0), (back + 0.3f, 1, Ease.BackOut));

            var coin = Kit.Icon("coin", 84);
            // Fits a three-letter word: side runs -1, 0, 1, which throws the coins to x -130, 0,
            // 130 and heights 90, 125, 90.
            var (side, rise) = (i - 1, paysAt + 0.1f * i);
            mouth.Add(coin);
            clip.SlideX(coin, (rise, 0), (rise + 0.4f, 130 * side, Ease.QuadOut))
                .SlideY(coin, (rise, 0), (rise + 0.4f, 125 - 35 * side * side, Ease.BackOut))
                .Fade(coin, (rise, 0), (rise + 0.1f, 1), (3.1f, 1), (3.4f, 0));
        }

        page.WithClips(clip.Looping());
    }

    /// <summary>The three hints take turns to reveal what each of them would.</summary>
    public static void Hints(SceneObject page)
    {
        const float turnSeconds = 1.1f, clearsAt = 4.6f;

        (string Icon, string Text, int[] Reveals)[] hints =
        [
            ("bulb", "TID_UI_HTP_HINT1", [0]),
            ("target", "TID_UI_HTP_HINT2", [3]),
            TableUtil.HasPet ? ("dog", "TID_UI_HTP_HINT_PET", [1, 4]) : ("wand", "TID_UI_HTP_HINT3", [0, 1, 2, 3, 4]),
        ];
        var clip = new Clip("anim_HowToPlay_hints");
        foreach (var (row, (icon, text, reveals)) in hints.Index())
        {
            var (y, turn) = (186 - 186 * row, 0.5f + turnSeconds * row);
            page.Add(
                Ui.Box(Tone.Teal.Raised(BoxStyles.Round)).Sized(96).Add(Kit.Icon(icon, 64)).At(-208, y).As(out var button),
                Kit.Text(text, TextStyles.Label.AlignedLeft(), 392).At(56, y + 46),
                Word("hints", Tone.Biscuit, out var tiles).At(56, y - 20));
            clip.Scale(button, (turn, 1), (turn + 0.1f, 0.85f), (turn + 0.35f, 1, Ease.BackOut));
            foreach (var (place, tile) in tiles.Index())
            {
                // Staggers by position in the reveals list, not in the word: with [1, 4] in the
                // last row, tile 4 shows at 2.7 + 0.2 + 0.08 = 2.98. Unlisted tiles get index -1,
                // but the next line turns them off.
                var shows = turn + 0.2f + 0.08f * Array.IndexOf(reveals, place);
                tile.SetActive(reveals.Contains(place));
                clip.Scale(tile, (shows, 0), (shows + 0.3f, 1, Ease.BackOut), (clearsAt, 1), (clearsAt + 0.2f, 0));
            }
        }

        page.WithClips(clip.Looping());
    }
}
