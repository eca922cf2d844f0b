using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Torvalle.Engine;

/// <summary>A picture that can be drawn at any size. It never changes, so all runs of a process share the loaded art.</summary>
public sealed class Sprite
{
    private const int MaxDecodedPixels = 4096 * 4096;

    private static readonly ConcurrentDictionary<string, Sprite> art = [];

    private readonly Lazy<SKPicture> picture;

    private Sprite(string name, Func<SKPicture> record)
    {
        Name = name;
        picture = new Lazy<SKPicture>(record);
    }

    /// <summary>For a file, its name without folder or ending.</summary>
    public string Name { get; }

    /// <summary>The natural size, in units.</summary>
    public Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>
    /// The SVG of a path such as "icons/coin" under the art folder, or null when there is none. It is parsed on first use.
    /// </summary>
    public static Sprite? Load(string path)
    {
        var file = Resources.PathOf($"art/{path}.svg");
        if (art.ContainsKey(file) || File.Exists(file))
            return FromFile(file);

        Resources.ReportMissing($"picture {path}");
        return null;
    }

    /// <summary>A PNG, JPEG or WebP picture, or null when the bytes are none.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxDecodedPixels)
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : FromImage(SKImage.FromBitmap(bitmap));
    }

    /// <summary>One line of text, centred in a picture of that size.</summary>
    public static Sprite FromText(string text, TextStyle style, Vector2 size) => Record(text, size, canvas =>
    {
        canvas.Translate(size.X / 2, size.Y / 2);
        new TextLayout(text, style, richText: false, new Rect(-size / 2, size / 2)).Paint(canvas);
    });

    /// <summary>Draws an object tree by itself, as if the given part of the world filled a picture of that many pixels.</summary>
    public static Sprite Snapshot(SceneObject root, Rect view, int width, int height)
    {
        var items = new DrawList();
        var toPixels = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(new Vector2(width, -height) / view.Size);
        items.Collect(root, toPixels, SKRectI.Create(width, height));

        using var surface = SKSurface.Create(SkiaConversions.PixelFormat(width, height));
        foreach (var item in items.Items)
        {
            using var restore = new SKAutoCanvasRestore(surface.Canvas);
            surface.Canvas.ClipRect(item.Clip);
            item.DrawDirectly(surface.Canvas);
        }

        return FromImage(surface.Snapshot());
    }

    /// <summary>The same picture under another name.</summary>
    public Sprite WithName(string name) => new(name, () => picture.Value);

    /// <summary>Stretches the picture over the area.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var matrix = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
        canvas.DrawPicture(picture.Value, in matrix);
    }

    internal SKShader ToShader() => picture.Value.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, SKFilterMode.Linear);

    internal static Sprite FromFile(string file) =>
        art.GetOrAdd(file, _ => new Sprite(Path.GetFileNameWithoutExtension(file), () => Parse(file)));

    private static SKPicture Parse(string file)
    {
        // The parsed document is several times the size of the picture made from it, so only a copy of the picture is kept.
        using var svg = new SKSvg();
        using var drawing = (svg.Load(file) ?? throw new InvalidDataException($"{file} is no picture.")).Serialize();
        return SKPicture.Deserialize(drawing);
    }

    private static Sprite FromImage(SKImage image) => Record("", new Vector2(image.Width, image.Height), canvas =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    private static Sprite Record(string name, Vector2 size, Action<SKCanvas> draw) => new(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    });
}
