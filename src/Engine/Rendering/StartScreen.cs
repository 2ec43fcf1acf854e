using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// A still picture a window shows from the moment it is open until the scene's first frame: pictures placed
/// on an interface canvas over the game's screen, drawn as the canvas draws a stretched or a nine-sliced
/// image. It is made on a
/// worker while the scene builds, so it is plain pixels and places: it holds no engine objects and never
/// touches the scene.
/// </summary>
public sealed class StartScreen
{
    /// <summary>
    /// One picture: its pixels (rows from the bottom up), where it lies on the canvas (y up from the screen's
    /// bottom-left) and its nine-slice border in pixels, one pixel a canvas unit (left, bottom, right, top;
    /// zero stretches it whole).
    /// </summary>
    public sealed record Layer(int Width, int Height, ReadOnlyMemory<Color32> Pixels, Rect Place, Vector4 Border);

    static readonly Color32 Opaque = new(255, 255, 255, 255);

    /// <param name="canvasScale">Screen pixels a canvas unit.</param>
    public StartScreen(IReadOnlyList<Layer> layers, float canvasScale = 1f)
    {
        foreach (Layer layer in layers)
            if (layer.Width <= 0 || layer.Height <= 0 || layer.Pixels.Length != layer.Width * layer.Height)
                throw new ArgumentException($"start screen picture of {layer.Width}x{layer.Height} has {layer.Pixels.Length} pixels");
        Layers = layers;
        // Here, on the maker's worker: the window only scales them.
        Triangles = layers.Select(layer => TrianglesOf(layer, canvasScale)).ToArray();
    }

    /// <summary>Drawn in this order, each over the ones before.</summary>
    public IReadOnlyList<Layer> Layers { get; }

    /// <summary>Each layer's triangles (three vertices each) on the game's screen.</summary>
    public IReadOnlyList<RenderVertex[]> Triangles { get; }

    static RenderVertex[] TrianglesOf(Layer layer, float canvasScale)
    {
        var mesh = new MeshBuilder();
        var whole = new Rect(0f, 0f, 1f, 1f);
        if (layer.Border == Vector4.zero) mesh.AddQuad(layer.Place, whole, Opaque);
        else ImageMesh.Sliced(mesh, layer.Place, layer.Border, whole, layer.Width, layer.Height, Opaque, fillCenter: true, ppuMultiplier: 1f);
        return mesh.Indices.Select(i => mesh.Vertices[i])
            .Select(v => new RenderVertex(v.position * canvasScale, v.uv, v.color)).ToArray();
    }
}
