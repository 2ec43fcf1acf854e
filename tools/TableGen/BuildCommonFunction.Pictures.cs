using SkiaSharp;

namespace Tools.TableGen;

/// <summary>
/// Picture tools of the build: bring pictures to sizes divisible by 4 (the block size of compressed
/// textures) by adding transparent borders, alone or as a set of one common size.
/// </summary>
public static partial class BuildCommonFunction
{
    const int Block = 4;
    const int EmptySide = 16;

    /// <summary>Every picture of the map loaded into an independent copy (the file is released), path → copy.</summary>
    public static Dictionary<string, SKBitmap> LoadBitmap(Dictionary<string, string> map)
    {
        var pictures = new Dictionary<string, SKBitmap>();
        foreach (string path in map.Keys)
        {
            using FileStream file = File.OpenRead(path);
            pictures[path] = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{path}: not a picture");
        }
        return pictures;
    }

    /// <summary>The smallest rectangle holding every pixel whose alpha is not 0; empty for a clear picture.</summary>
    public static SKRectI GetRect(SKBitmap bitmap)
    {
        int left = bitmap.Width, top = bitmap.Height, right = -1, bottom = -1;
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha == 0) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>A transparent width × height picture with the input drawn at its own size in the middle.</summary>
    public static SKBitmap ModifyPicSize(SKBitmap bitmap, int width, int height)
    {
        var result = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawBitmap(bitmap, (width - bitmap.Width) / 2, (height - bitmap.Height) / 2);
        return result;
    }

    public static SKBitmap ModifyPicSize4(SKBitmap? bitmap) =>
        bitmap == null
            ? new SKBitmap(new SKImageInfo(EmptySide, EmptySide, SKColorType.Bgra8888, SKAlphaType.Premul))
            : ModifyPicSize(bitmap, RoundUp4(bitmap.Width), RoundUp4(bitmap.Height));

    public static Dictionary<string, SKBitmap> ModifyPicSize4ByDic(Dictionary<string, SKBitmap> input) =>
        input.ToDictionary(e => e.Key, e => ModifyPicSize4(e.Value));

    public static Dictionary<string, SKBitmap> PassSizefrom4(Dictionary<string, SKBitmap> input) =>
        input.Where(e => e.Value.Width % Block != 0 || e.Value.Height % Block != 0).ToDictionary();

    public static Dictionary<string, Dictionary<string, SKBitmap>> classifyBitmap(Dictionary<string, SKBitmap> input) =>
        input.GroupBy(e => Static_GetFolderByPaht(e.Key)).ToDictionary(g => g.Key, g => g.ToDictionary());

    /// <summary>
    /// Brings a set to one common size: the largest drawn box met, rounded up to multiples of 4. Each picture
    /// is cropped to its own drawn box first and that box is centred, so nothing drawn is ever cut off.
    /// Pictures already of the common size are left out of the result.
    /// </summary>
    public static Dictionary<string, SKBitmap> ModifyPicSizeByDic(Dictionary<string, SKBitmap> input)
    {
        var boxes = input.ToDictionary(e => e.Key, e => GetRect(e.Value));
        int width = RoundUp4(boxes.Values.Select(b => b.Width).DefaultIfEmpty(0).Max());
        int height = RoundUp4(boxes.Values.Select(b => b.Height).DefaultIfEmpty(0).Max());
        var result = new Dictionary<string, SKBitmap>();
        foreach ((string path, SKBitmap picture) in input)
        {
            if (picture.Width == width && picture.Height == height) continue;
            using SKBitmap drawn = Crop(picture, boxes[path]);
            result[path] = ModifyPicSize(drawn, width, height);
        }
        return result;
    }

    static SKBitmap Crop(SKBitmap picture, SKRectI box)
    {
        if (box.IsEmpty) return new SKBitmap(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var part = new SKBitmap();
        picture.ExtractSubset(part, box);
        return part.Copy();
    }

    static int RoundUp4(int value) => (value + Block - 1) / Block * Block;
}
