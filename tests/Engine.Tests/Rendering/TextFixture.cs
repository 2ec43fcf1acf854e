using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>The shipped font and settings for laying text out in a plain rectangle.</summary>
static class TextFixture
{
    public static string FontPath => Path.Combine(AssetLocator.Find(), "fonts", "WenQuanYiMicroHei.ttf");

    /// <summary>A font with an atlas of its own (the parsed face is shared).</summary>
    public static Font NewFont() => Font.Load(FontPath) ?? throw new InvalidOperationException($"cannot load {FontPath}");

    public static TextSettings Settings(Font font, float width, float height, int fontSize = 20, TextAnchor alignment = TextAnchor.UpperLeft) => new()
    {
        font = font,
        fontSize = fontSize,
        color = Color.white,
        alignment = alignment,
        richText = true,
        horizontalOverflow = HorizontalWrapMode.Wrap,
        verticalOverflow = VerticalWrapMode.Truncate,
        lineSpacing = 1f,
        size = new Vector2(width, height),
        pivot = new Vector2(0.5f, 0.5f),
        pixelScale = 1f,
    };

    /// <summary>Sum of the atlas alpha under a quad's uv rectangle.</summary>
    public static long Coverage(Texture2D atlas, Rect uv)
    {
        int x0 = (int)MathF.Round(uv.xMin * atlas.width), x1 = (int)MathF.Round(uv.xMax * atlas.width);
        int y0 = (int)MathF.Round(uv.yMin * atlas.height), y1 = (int)MathF.Round(uv.yMax * atlas.height);
        long sum = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) sum += atlas.GetPixel(x, y).a;
        return sum;
    }

    /// <summary>The atlas pixels under a quad, as alpha values row by row.</summary>
    public static byte[] Bitmap(Texture2D atlas, Rect uv)
    {
        int x0 = (int)MathF.Round(uv.xMin * atlas.width), x1 = (int)MathF.Round(uv.xMax * atlas.width);
        int y0 = (int)MathF.Round(uv.yMin * atlas.height), y1 = (int)MathF.Round(uv.yMax * atlas.height);
        var bytes = new List<byte>();
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++) bytes.Add(atlas.GetPixel(x, y).a);
        return bytes.ToArray();
    }

    /// <summary>Collects log lines of a level while alive.</summary>
    public sealed class LogCapture : IDisposable
    {
        readonly LogLevel level;
        public readonly List<string> Lines = new();

        public LogCapture(LogLevel level)
        {
            this.level = level;
            Log.MessageLogged += OnLog;
        }

        void OnLog(LogLevel l, string message)
        {
            if (l == level) Lines.Add(message);
        }

        public void Dispose() => Log.MessageLogged -= OnLog;
    }
}
