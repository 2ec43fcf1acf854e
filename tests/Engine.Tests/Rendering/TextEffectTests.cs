/*
 * Checks the shadow and outline effects, which add offset copies of a mesh's quads behind the
 * originals. Most tests run an effect directly on a one-quad mesh and read vertices through the
 * index list, because index order is drawing order: copies come first and the original last. The
 * final test goes the whole way, from a label in a running host to the draw command it produces.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Rendering;

public class TextEffectTests
{
    static MeshBuilder OneQuad(byte alpha)
    {
        var mesh = new MeshBuilder();
        mesh.AddQuad(new Rect(0, 0, 10, 10), new Rect(0, 0, 1, 1), new Color32(255, 255, 255, alpha));
        return mesh;
    }

    /// <summary>
    /// The effect's object has no graphic; ModifyMesh is called by hand while the host is still
    /// alive, after setup has changed the defaults.
    /// </summary>
    static void Apply<T>(MeshBuilder mesh, Action<T>? setup = null) where T : Shadow, new()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        T effect = new GameObject("label").AddComponent<T>();
        setup?.Invoke(effect);
        effect.ModifyMesh(mesh);
    }

    /// <summary>Offsets of the copies, in drawing order: each triangle's first vertex minus the original's.</summary>
    static Vector2[] CopyOffsets(MeshBuilder mesh)
    {
        // A quad takes six indices and the original is drawn last, so the sixth index from the end
        // is its first corner.
        Vector2 original = mesh.Vertices[mesh.Indices[^6]].position;
        // The original is left out of the count: an outline's 30 indices make five quads and so
        // four copies. Comparing first corners relies on copies keeping the corner order.
        return Enumerable.Range(0, mesh.Indices.Count / 6 - 1).Select(k => mesh.Vertices[mesh.Indices[k * 6]].position - original).ToArray();
    }

    [Fact]
    public void Shadow_adds_one_offset_copy_drawn_behind_the_original()
    {
        MeshBuilder mesh = OneQuad(255);
        Apply<Shadow>(mesh, s => s.effectDistance = new Vector2(2, -3));

        Assert.Equal(8, mesh.VertexCount);
        Assert.Equal(new[] { new Vector2(2, -3) }, CopyOffsets(mesh));
        Assert.Equal(new Color32(255, 255, 255, 255), mesh.Vertices[mesh.Indices[^1]].color);
        // Index 0 belongs to what is drawn first, the shadow, whose default colour is black at
        // half alpha.
        Assert.Equal(new Color32(0, 0, 0, 128), mesh.Vertices[mesh.Indices[0]].color);
    }

    [Fact]
    public void Outline_adds_four_diagonal_copies_behind()
    {
        MeshBuilder mesh = OneQuad(255);
        Apply<Outline>(mesh);

        Assert.Equal(20, mesh.VertexCount);
        Assert.Equal(30, mesh.Indices.Count);
        // Compared as sets because the order among the copies does not matter; four distinct
        // offsets from four copies still prove one per diagonal.
        Assert.Equal(new[] { new Vector2(1, -1), new Vector2(1, 1), new Vector2(-1, -1), new Vector2(-1, 1) }.ToHashSet(), CopyOffsets(mesh).ToHashSet());
    }

    /// <summary>
    /// The effect's alpha 0.5 is 128. Multiplied by the graphic's 128 it gives 128 * 128 / 255,
    /// about 64; without the graphic it stays 128.
    /// </summary>
    [Theory]
    [InlineData(true, 64)]
    [InlineData(false, 128)]
    public void The_effect_alpha_follows_the_graphic_when_asked(bool useGraphicAlpha, byte expected)
    {
        MeshBuilder mesh = OneQuad(128);
        Apply<Shadow>(mesh, s =>
        {
            s.useGraphicAlpha = useGraphicAlpha;
            s.effectColor = new Color(1, 0, 0, 0.5f);
        });
        Assert.Equal(new Color32(255, 0, 0, expected), mesh.Vertices[mesh.Indices[0]].color);
    }

    [Fact]
    public void A_label_with_a_shadow_draws_its_glyphs_twice_from_the_font_atlas()
    {
        Text label = null!;
        using HeadlessHost host = HeadlessHost.Start(_ =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform));
            canvas.AddComponent<Canvas>();
            var go = new GameObject("Label", typeof(RectTransform));
            go.transform.SetParent(canvas.transform, false);
            label = go.AddComponent<Text>();
            label.text = "提现<color=#ff0000>成功</color>";
            label.rectTransform.sizeDelta = new Vector2(300, 60);
            go.AddComponent<Shadow>();
        });
        host.Step();

        // Shadow and glyphs share the atlas texture, so they must end up in a single command.
        DrawCommand command = Assert.Single(host.DrawList.Commands, c => c.Texture == Font.Default!.Atlas);
        // Two copies of four glyphs at six indices each, 48 in all; the colour tags add no quads.
        Assert.Equal(2 * 4 * 6, command.Count);
        // The doubling happens in the mesh, so the label's own layout still has four quads.
        Assert.Equal(4, label.Layout().Quads.Count);
    }
}
