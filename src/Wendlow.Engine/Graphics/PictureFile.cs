using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wendlow.Engine.Graphics;

/// <summary>An SVG, PNG or JPEG file: checked and measured at once, and turned into pixels later.</summary>
sealed class PictureFile(string path, string? group, int width, int height)
{
    const int LargestSide = 8192;

    /// <summary>The side of the square into which one group of a drawing is fitted.</summary>
    const int GroupSide = 320;

    const int BackgroundWidth = 1000;
    const int BlurredWidth = 133;

    /// <summary>Beyond twice its own size, a drawing costs more memory than its sharpness is worth.</summary>
    const float LeastDetail = 0.25f, MostDetail = 2;

    public int Width => width;
    public int Height => height;

    /// <summary>A background gets a blurred copy and no mipmaps.</summary>
    public bool IsBackground => width >= BackgroundWidth;

    /// <summary>Throws for a file that is no picture.</summary>
    public static PictureFile Open(string path, string? group)
    {
        var (width, height) = IsSvg(path) ? MeasureSvg(path, group) : MeasureBitmap(path);
        return width is > 0 and <= LargestSide && height is > 0 and <= LargestSide
            ? new PictureFile(path, group, width, height)
            : throw new InvalidDataException($"A picture cannot be {width} by {height} pixels.");
    }

    /// <summary>The scale at which a drawn background covers the screen pixel for pixel; 1 for the rest.</summary>
    public float DetailFor(Vector2 screen) => IsBackground && IsSvg(path)
        ? Math.Clamp(Math.Max(screen.X / width, screen.Y / height), LeastDetail, MostDetail)
        : 1;

    public Pixels Decode(float detail = 1)
    {
        var bitmap = IsSvg(path) ? Rasterise(detail) : SKBitmap.Decode(path) ?? throw new InvalidDataException(path);

        // Knowing that it hides what is under it spares the renderer a blend for every pixel.
        using var pixels = bitmap.PeekPixels();
        using var described = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        var image = SKImage.FromPixels(described, (_, _) => bitmap.Dispose());
        return new Pixels(image, IsBackground ? Blur(image) : null);
    }

    static bool IsSvg(string path) => path.EndsWith(".svg", StringComparison.Ordinal);

    static (int, int) MeasureBitmap(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException("It is neither PNG nor JPEG.");
        var info = codec.Info;

        // Only decoding finds a file that was cut short. One too large for that is refused for its size.
        if (Math.Max(info.Width, info.Height) <= LargestSide && codec.GetPixels(out _) != SKCodecResult.Success)
            throw new InvalidDataException("It is damaged.");
        return (info.Width, info.Height);
    }

    static (int, int) MeasureSvg(string path, string? group)
    {
        using var reader = XmlReader.Create(File.OpenRead(path), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        var size = (Length("width"), Length("height"));

        // Reading to the end is what finds a file that was cut short.
        bool hasGroup = false;
        while (reader.Read())
            hasGroup |= group != null && reader.Depth == 1 && reader.GetAttribute("id") == group;
        return group == null ? size
            : hasGroup ? (GroupSide, GroupSide)
            : throw new InvalidDataException($"It has no group '{group}'.");

        int Length(string name) => (int)float.Parse(reader.GetAttribute(name) ?? "0", CultureInfo.InvariantCulture);
    }

    SKBitmap Rasterise(float detail)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(group == null ? File.ReadAllText(path) : OnlyGroup())
            ?? throw new InvalidDataException(path);
        var part = group == null ? drawing.CullRect : PaintedSquare(drawing);
        return Paint(drawing, part, (int)MathF.Round(width * detail), Math.Max(1, (int)MathF.Round(height * detail)));
    }

    string OnlyGroup()
    {
        var root = XElement.Load(path);
        root.Elements().Where(e => e.Name.LocalName != "defs" && (string?)e.Attribute("id") != group).Remove();
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Found from pixels, because a drawing's own bounds include everything that is clipped away.</summary>
    static SKRect PaintedSquare(SKPicture drawing)
    {
        const int Step = 8;
        var page = drawing.CullRect;
        using var sketch = Paint(drawing, page, (int)page.Width / Step, (int)page.Height / Step);
        var bytes = sketch.GetPixelSpan();
        int columns = sketch.Width;
        Vector2 min = new(float.MaxValue), max = Vector2.Zero;
        for (int i = 0; i < bytes.Length / 4; i++)
        {
            var point = new Vector2(i % columns, i / columns) * Step;
            if (bytes[i * 4 + 3] > 0)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point + new Vector2(Step)));
        }
        float side = Math.Max(max.X - min.X, max.Y - min.Y) + 2 * Step;
        var corner = (min + max - new Vector2(side)) / 2;
        return max == Vector2.Zero ? page : SKRect.Create(corner.X, corner.Y, side, side);
    }

    static SKBitmap Paint(SKPicture drawing, SKRect part, int width, int height)
    {
        // Fine lines are drawn more than twice as fast in the platform's own order of channels.
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / part.Width, height / part.Height);
        canvas.Translate(-part.Left, -part.Top);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    static SKImage Blur(SKImage image)
    {
        var info = new SKImageInfo(
            BlurredWidth, Math.Max(1, image.Height * BlurredWidth / image.Width), SKColorType.Rgba8888);
        using var small = SKSurface.Create(info);
        small.Canvas.DrawImage(image, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        using var shrunk = small.Snapshot();
        using var filter = SKImageFilter.CreateBlur(1.5f, 1.5f, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = filter };
        small.Canvas.DrawImage(shrunk, info.Rect, SKSamplingOptions.Default, paint);
        return small.Snapshot();
    }

    public sealed record Pixels(SKImage Image, SKImage? Blurred) : IDisposable
    {
        public void Dispose()
        {
            Image.Dispose();
            Blurred?.Dispose();
        }
    }
}
