using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.UI;
using Tests.Shared;
using Xunit;

namespace Engine.Tests.Window;

/// <summary>
/// Small textures share atlas pages in the window; drawn, each must look as it did as a texture of its own:
/// stretched edges clamp to the texture's own edge pixels, never its neighbours on the page.
/// </summary>
public class WindowAtlasTests
{
    const int Width = 720, Height = 1280;
    static readonly Color32 Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Blue = new(0, 0, 255, 255), White = new(255, 255, 255, 255);

    [WindowFact]
    public void Textures_on_a_shared_page_draw_their_own_edges_when_stretched_or_clamped()
    {
        string shot = Path.Combine(Path.GetTempPath(), $"atlas-{Guid.NewGuid():N}.png");
        using (DisplayLock.Acquire())
            WindowHost.Run(Build, new WindowOptions
            {
                Title = "AtlasTest", Frames = 4, ScreenshotPath = shot,
                Host = new HostOptions { ScreenWidth = Width, ScreenHeight = Height, DataDir = Directory.CreateTempSubdirectory("atlas").FullName },
            });
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(shot)));
        File.Delete(shot);
        Color32 At(int x, int yDown) => image.GetPixel(x, image.height - 1 - yDown);

        // (where, what it must show): inner edges of stretched pictures, and a picture drawn far past its edges.
        var cases = new (string what, int x, int y, Color32 expected)[]
        {
            ("red's left edge", 101, 200, Red), ("red's right edge", 298, 200, Red), ("red's top edge", 200, 101, Red), ("red's bottom edge", 200, 298, Red),
            ("green drawn past its edges, corner", 402, 102, Green), ("green drawn past its edges, far corner", 697, 397, Green),
            ("split's blue edge", 101, 600, Blue), ("split's white edge", 618, 600, White),
            ("a picture repainted after it was first drawn", 200, 900, White),
            ("a picture taller than the page's first rows", 600, 900, Blue),
            ("the tall picture beside the old spot of one given a new size", 394, 1129, Blue),
            ("a picture given a new size", 350, 1120, White), ("a picture that grew the page again", 40, 1000, Blue),
        };
        foreach (var (what, x, y, expected) in cases)
            Assert.True(At(x, y).Equals(expected), $"{what} at ({x}, {y}) is {Rgba(At(x, y))}, not {Rgba(expected)}");
        // Its pixels were let go once on the GPU, and the page's growth under it asked for them again.
        Assert.True(madeAgain > 0, "the red picture's pixels were never made again");
    }

    static int madeAgain;

    static string Rgba(Color32 c) => $"({c.r}, {c.g}, {c.b}, {c.a})";

    static void Build(Scene scene)
    {
        var canvas = new GameObject("AtlasCanvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().referenceResolution = new Vector2(Width, Height);
        canvas.AddComponent<Image>().color = new Color(0f, 0f, 0f, 1f);
        var page = (RectTransform)canvas.transform;
        // Drawn one after another, so the page packs them in this order; the tall one makes the page grow
        // under the picture placed before it.
        madeAgain = 0;
        var red = new Texture2D(8, 8, Enumerable.Repeat(Red, 64).ToArray(), () => { madeAgain++; return Enumerable.Repeat(Red, 64).ToArray(); });
        Picture(page, red, 100, 100, 200, 200, new Rect(0, 0, 1, 1));
        Picture(page, Texture2D.Solid(300, 400, Blue), 380, 830, 300, 400, new Rect(0, 0, 1, 1));
        Texture2D resized = Texture2D.Solid(8, 8, Red);
        Picture(page, resized, 330, 1100, 40, 40, new Rect(0, 0, 1, 1));
        Picture(page, Texture2D.Solid(8, 8, Green), 400, 100, 300, 300, new Rect(-1, -1, 3, 3));
        var split = new Texture2D(4, 2);
        split.SetPixels32([Blue, Blue, White, White, Blue, Blue, White, White]);
        split.Apply();
        Picture(page, split, 100, 500, 520, 200, new Rect(0, 0, 1, 1));
        Texture2D repainted = Texture2D.Solid(8, 8, Red);
        Picture(page, repainted, 100, 800, 200, 200, new Rect(0, 0, 1, 1));
        Repaint later = canvas.AddComponent<Repaint>();
        (later.Page, later.Repainted, later.Resized) = (page, repainted, resized);
    }

    /// <summary>
    /// Once the pictures are drawn: paints one anew, as glyph atlases are; gives another a new size (it
    /// leaves the page); then shows a picture tall enough to make the page grow again.
    /// </summary>
    sealed class Repaint : Behaviour
    {
        public RectTransform Page = null!;
        public Texture2D Repainted = null!, Resized = null!;

        protected internal override void Update()
        {
            if (Time.frameCount == 2)
            {
                Repainted.SetPixels32(Enumerable.Repeat(White, 64).ToArray());
                Repainted.Apply();
                Resized.Resize(8, 300);   // on the page it would now reach into the tall picture's rows
                Resized.SetPixels32(Enumerable.Repeat(White, 2400).ToArray());
                Resized.Apply();
            }
            else if (Time.frameCount == 3) Picture(Page, Texture2D.Solid(2, 900, Blue), 20, 300, 40, 900, new Rect(0, 0, 1, 1));
        }
    }

    static void Picture(RectTransform parent, Texture2D texture, float x, float y, float w, float h, Rect uv)
    {
        var rt = (RectTransform)new GameObject("Picture", typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, -y);
        RawImage image = rt.gameObject.AddComponent<RawImage>();
        image.texture = texture;
        image.uvRect = uv;
    }
}
