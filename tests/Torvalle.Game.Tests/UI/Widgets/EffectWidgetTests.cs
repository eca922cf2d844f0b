/*
 * Checks the drawing and layout widgets: curved and fitted text, scaling, thumbnails, blur, camera
 * size, copied meshes and tint groups. Each test spawns a widget on a bare stage, steps it where
 * it needs a frame, and compares geometry, or a pixel read through RedAt, with a value worked out
 * by hand.
 */
namespace Torvalle.Game.Tests;

public sealed class EffectWidgetTests : IDisposable
{
    private static readonly TextStyle Plain = new(40, Color.White);
    private static readonly Color Red = Color.Hex(0xFF0000);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, 1, "田田田田田", 0, -20)]
    [InlineData(false, 1, "田田田田田", 0, 20)]
    [InlineData(true, 2, "田田田田田", 4, 40)]
    [InlineData(true, 1, "田\n田田田田田", 6, 20 / 1.3)]
    public void Curved_characters_stand_upright_on_the_circle(bool up, float spacing, string text, int index, double degrees)
    {
        // Half a 40-unit character spans 5 degrees at this radius, about 229.5, so a whole one
        // takes 10. The first of five is two places from the middle, hence 20 degrees, and double
        // spacing makes it 40. In the two-line case the line break counts as index 1, so index 6
        // is the last character of the second line.
        var radius = 20 / MathF.Sin(float.DegreesToRadians(5));
        var layout = new CurvedText
        {
            Text = text,
            Style = Plain,
            curvedUp = up,
            curvedRadius = radius,
            curvedFontSpaceScale = spacing,
        }.Spawn().Layout;
        var turn = Matrix3x2.CreateRotation((float)double.DegreesToRadians(degrees));
        var topLeft = new Vector2(-20, (up ? -radius : radius) + layout.GlyphExtent(index).MaxY);
        // Four vertices belong to each character, the first being its top left corner.
        Assert.Equal(0, Vector2.Distance(Vector2.Transform(topLeft, turn), layout.Vertices[4 * index]), 0.05);
    }

    [Fact]
    public void A_fitted_text_shrinks_and_recovers_while_its_background_follows_up_to_a_limit()
    {
        var label = new CustomFontText { Style = Plain }.Spawn().Sized(100, 60);
        var background = new TextBackgroundFilter { target = label, margin = 10, limit = true, limitValue = 150 }.Spawn();
        // Five characters are 200 wide, so they shrink by half to fit 100. The background takes
        // the unscaled width plus 10 on each side: 220 is cut to 150, one character gives 60 and
        // no text 20. The long text comes first so that the next shows the recovery.
        foreach (var (text, scale, width) in new[] { ("田田田田田", 0.5f, 150), ("田", 1, 60), ("", 1, 20) })
        {
            label.Text = text;
            stage.Step();
            Assert.Equal(scale, label.SceneObject.Scale, 0.001);
            Assert.Equal(width, background.SceneObject.Width, 0.001);
        }
    }

    [Theory]
    [InlineData(0, 1.1)]
    [InlineData(-150, 0.95)]
    [InlineData(500, 0.8)]
    public void A_picker_s_item_grows_towards_the_middle(float x, double scale)
    {
        // The scale is 1.1 in the middle, 0.15 less at 150 units away, and no lower than 0.8 far
        // out.
        var item = new SceneObject().At(x, 0);
        item.Attach(new AutoScaleFilter { originTrans = Screen.Root, scaleTrans = item });
        stage.Step();
        Assert.Equal(scale, item.Scale, 0.001);
    }

    [Fact]
    public void A_thumbnail_shows_only_its_tree_and_can_be_blurred()
    {
        // A camera of size 1 sees 200 units in height, so the red square of 100 fills the middle
        // half of the thumbnail. Shown 200 wide, its edge lies at 50, between the two pixels read.
        var camera = new SnapshotCamera().Spawn().With(new Camera { OrthographicSize = 1 });
        var thumb = Ui.Image(camera.GenThumb(100, 100, Ui.Group(Ui.Solid(Red).Sized(100)))).Sized(200);
        var blur = thumb.SceneObject.Attach(new BackBlur());
        Screen.Root.Add(thumb);
        Assert.Equal((255, 0), (RedAt(45), RedAt(55)));

        blur.size = 8;
        Assert.InRange(RedAt(55), 20, 120);
    }

    [Theory]
    [InlineData(1080, 1920, 6.4)]
    [InlineData(1536, 2048, 4.8)]
    public void A_camera_keeps_the_design_s_width_on_a_wide_screen(int width, int height, double size)
    {
        Screen.Resize(width, height);
        var camera = new SnapshotCamera().Spawn().With(new Camera()).With(new CameraScaler());
        // On the 9:16 screen 6.4 * 200 gives 1280, and on the 3:4 one 4.8 * 200 gives 960; both
        // make the width 720.
        Assert.Equal(size * 200, camera.GetSnapshotSize().Y, 0.01);
        Assert.Equal(720, camera.GetSnapshotSize().X, 0.01);
    }

    [Fact]
    public void A_copied_mesh_follows_its_bone_and_rests_when_the_bone_does()
    {
        var bone = new SceneObject();
        var cloth = Sprite.Snapshot(Ui.Solid(Red).Sized(8).SceneObject, new Rect(new(-4), new(4)), 8, 8);
        var triangle = new Mesh([new(-40, -40), new(40, -40), new(0, 40)], [new(0, 0), new(1, 0), new(0.5f, 1)], [0, 1, 2]);
        // Each corner hangs on the one bone with full weight, so moving the bone by 200 moves the
        // whole triangle.
        var skinned = new SkinnedMesh(triangle, cloth, [bone], [[1], [1], [1]]).Spawn();
        Screen.Root.Add(new CopyMeshToUI { skinnedMesh = skinned }.Spawn());
        Assert.Equal((255, 0), (RedAt(0), RedAt(200)));

        bone.X = 200;
        Assert.Equal((0, 255), (RedAt(0), RedAt(200)));
        stage.Step();
        // RedAt has already drawn the move, so a further step with the bone at rest must leave
        // nothing to draw again.
        Assert.Empty(stage.Render());
    }

    [Fact]
    public void A_colour_group_passes_on_changes_of_tint_and_nothing_else()
    {
        var face = Ui.Solid(Red).Add(Ui.Solid(Color.White).Hidden().As(out var child)).With(new RendererColorGroup());
        stage.Step();
        Assert.Equal(Red, child.Tint);
        child.Tint = Color.Black;
        stage.Step();
        // The child's own tint survives a step because the face's has not changed; only a new tint
        // on the face overwrites it.
        Assert.Equal(Color.Black, child.Tint);
        face.Tint = Color.White;
        stage.Step();
        Assert.Equal(Color.White, child.Tint);
    }

    /// <summary>
    /// Steps and draws a frame first, so changes made just before are seen. The x is counted from
    /// the middle of the 720 by 1280 stage.
    /// </summary>
    private int RedAt(int x)
    {
        stage.Step();
        stage.Render();
        return stage.Pixels.GetPixel(360 + x, 640).Red;
    }
}
