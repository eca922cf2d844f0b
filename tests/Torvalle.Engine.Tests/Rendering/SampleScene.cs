/*
 * Builds a busy screen for the rendering tests. The constructor puts the parts under Screen.Root
 * of the current app, with the popup scaled to 0 and its shade transparent. Animate then reveals
 * them and sets tiles, wheel, line, score and confetti in motion through tweens on fields kept
 * from construction. The scene does not advance time itself; the caller has to step the stage.
 */
namespace Torvalle.Engine.Tests;

/// <summary>A café screen with one of everything that the renderer can draw.</summary>
public sealed class SampleScene
{
    private static readonly Color Cocoa = Color.Hex(0x502B0D), Cream = Color.Hex(0xFFF7E6), Latte = Color.Hex(0xF2DDB6),
        Caramel = Color.Hex(0xD9974A), Orange = Color.Hex(0xF58A1F), Green = Color.Hex(0x54AE2F);

    private static readonly TextStyle Body = new(26, Cocoa) { Wrap = true };
    private static readonly BoxStyle Biscuit = new(Cream, 18) { FillBottom = Latte, Lip = (Caramel, 6) };
    /// <summary>
    /// Accented, Chinese and Japanese text makes the labels and list rows need more than basic
    /// Latin glyphs.
    /// </summary>
    private static readonly string[] Greetings = ["Good morning, café!", "早上好，欢迎光临！", "おはようございます！"];

    private static readonly ParticleSettings Confetti = new("effects/confetti", "effects/sparkle")
    {
        Colors = [Orange, Green, Cream],
        Burst = 30,
        Speed = (150, 400),
        Gravity = 500,
        Spin = (-300, 300),
        Size = (20, 36),
        Lifetime = (0.5f, 0.9f),
    };

    /// <summary>
    /// These are assigned through the out arguments of the building calls, which C# allows for
    /// readonly fields only inside the constructor.
    /// </summary>
    private readonly SceneObject tiles, wheel, popup, shade;
    private readonly CurvedLine line;
    private readonly LoopList list;
    private readonly Slider bar;
    private readonly Label score;
    private readonly ParticleEmitter confetti;

    public SampleScene()
    {
        // Later children lie in front of earlier ones, so the shade covers the tiles and wheel,
        // the popup covers the shade, and the confetti falls over everything.
        Screen.Root.Add(
            Ui.Stretched("scenery/wall").Fill(),
            Ui.Image("scenery/awning").Dock(Anchor.Top),
            Ui.Grid(4, 12, "STARRATS".Select(letter => Tile(letter, Biscuit))).At(0, 400).As(out tiles),
            Ui.Image("themes/cafe/plate").Sized(400).At(0, -420).AsObject(out wheel).Add(
                new CurvedLine { Tint = Orange }.Spawn().As(out line),
                Ui.Group("STAR".Select((letter, i) => Tile(letter, Biscuit with { Radius = 50 }).At(Spoke(i).X, Spoke(i).Y)))),
            Ui.Solid(Cocoa.WithAlpha(0.3f)).Sized(720, 540).At(0, 45).Faded(0).AsObject(out shade),
            Ui.Box(new BoxStyle(Cream, 36) { Border = (Caramel, 8) }).Sized(600, 500).At(0, 45).Scaled(0).AsObject(out popup),
            Ui.Particles(Confetti).At(0, 300).As(out confetti));
        popup.Add(Ui.Column(14,
            Ui.Row(10, Ui.Image("icons/coin").Sized(48),
                Ui.Label("0", new TextStyle(40, Color.White) { Outline = (Cocoa, 4) }).As(out score)),
            Ui.Label("Find every word. 找出所有的单词。すべての単語を見つけましょう。", Body).Sized(520, 0),
            Ui.List<Row>("Row", spacing: 8).Sized(520, 200).As(out list),
            Ui.Box(new BoxStyle(Latte, 14)).Sized(520, 56).Add(Ui.TextInput("Your name", Body, padding: 16).Fill()),
            Ui.Box(new BoxStyle(Latte, 99)).Sized(520, 28)
                .Add(Ui.Slider(Ui.Box(new BoxStyle(Green, 99) { Gloss = 0.3f })).Fill(3).As(out bar))));
        // The callback supplies a row when the list asks for it, so 6000 entries need not all be
        // built here. Index 4 reads "5." followed by the second greeting.
        list.Init(6000, (rows, index) => rows.NewItem<Row>("Row").Saying($"{index + 1}. {Greetings[index % 3]}"));
    }

    /// <summary>Starts a second of moving, turning, growing, fading, reordering and scrolling.</summary>
    public void Animate()
    {
        // The scroll waits until the popup has its full size, because at scale 0 the list covers
        // no area that the wheel could hit.
        popup.ScaleTo(1, 0.4f, Ease.BackOut).OnComplete(() => Input.Wheel(list.SceneObject.WorldRect.Center, -1.3f));
        shade.FadeTo(1, 0.3f);
        wheel.RotateTo(360, 0.5f).After(0.1f);
        // Both tiles are looked up before the animation changes the tree.
        var (first, last) = (tiles.Children[0], tiles.Children[^1]);
        // The jump ends where it began, so the tile hops on the spot. At 0.5 s the tiles come to
        // the front, and 0.1 s later the last one is destroyed and the confetti starts.
        first.Sequence().Append(first.JumpTo(first.LocalPosition, 60, 1, 0.5f)).Join(first.RotateTo(360, 0.5f))
            .Call(tiles.BringToFront).Wait(0.1f).Call(last.Destroy).Call(confetti.Play);
        wheel.Animate(0, 1, 0.8f, t =>
        {
            // The line's last point slides from the first letter to the second, while the bar
            // fills to 0.7 and the score counts up to 25.
            line.Points = [Spoke(0), Spoke(0) / 2, Spoke(1) / 2, Vector2.Lerp(Spoke(0), Spoke(1), t)];
            (bar.Value, score.Text) = (0.7f * t, $"{(int)(t * 25)}");
        });
    }

    /// <summary>
    /// Turns the point (0, 120) by a quarter for each index: 0 gives (0, 120), 1 gives (-120, 0), 2
    /// gives (0, -120).
    /// </summary>
    private static Vector2 Spoke(int index) =>
        Vector2.Transform(new Vector2(0, 120), Matrix3x2.CreateRotation(index * MathF.PI / 2));

    private static Box Tile(char letter, BoxStyle style) =>
        Ui.Box(style).Sized(84).Add(Ui.Label($"{letter}", new TextStyle(56, Cocoa)));

    private sealed class Row : Component
    {
        /// <summary>
        /// Filled by OnCreate, which must have run before Saying is called.
        /// </summary>
        private Label label = null!;

        /// <summary>
        /// Returns the row itself so that the list callback can create and fill it in one
        /// expression.
        /// </summary>
        public Row Saying(string text)
        {
            label.Text = text;
            return this;
        }

        protected override void OnCreate() => SceneObject.Sized(520, 56).Add(
            Ui.Box(new BoxStyle(Latte, 14)).Fill(), Ui.Label("", Body with { Alignment = Anchor.Left }).Fill(14).As(out label));
    }
}
