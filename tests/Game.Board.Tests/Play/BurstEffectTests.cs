/*
 * Checks the shatter effect by what is really drawn, not by its component state. The constructor
 * builds a scene with the effect manager and a spot on the effect layer; the test then plays the
 * effect, steps frames and picks the shard quads out of the host's draw list by their texture.
 * Comparing an early frame with a later one shows movement and fading, and a second play shows
 * that the pooled instance starts over.
 */
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Game.Tests.Play;

/// <summary>A cleared piece's shatter: its shards fly out, fall and fade, and a reused instance plays again.</summary>
public class BurstEffectTests : IDisposable
{
    const string Shatter = "suipian_01";
    readonly HeadlessHost host;
    readonly Transform at;

    public BurstEffectTests()
    {
        host = HeadlessHost.Start(scene =>
        {
            FrameworkScene.Build(scene);
            GameContent.RegisterAll();
            EffectManager.Install();
        });
        host.Step();
        at = new GameObject("Spot", typeof(RectTransform)).transform;
        at.SetParent(LayerControl.LayerEffect, false);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The shard quads a frame draws: their centres and their alpha.</summary>
    static List<(Vector2 centre, byte alpha)> Shards(DrawList list, Texture2D shard)
    {
        var found = new List<(Vector2, byte)>();
        ReadOnlySpan<RenderVertex> v = list.Vertices;
        foreach (DrawCommand c in list.Commands)
        {
            if (c.Texture != shard) continue;
            // Each quad takes six vertices. The first and third are opposite corners, so their
            // midpoint is the centre; corners (0,0) and (4,2) give (2,1).
            for (int i = c.Start; i < c.Start + c.Count; i += 6)
                found.Add(((v[i].position + v[i + 2].position) * 0.5f, v[i].color.a));
        }
        return found;
    }

    [Fact]
    public void Shards_fly_out_and_fade_then_vanish_and_a_reused_instance_plays_again()
    {
        GameObject effect = EffectManager.PlayEffect(Shatter, at, true);
        BurstEffect burst = effect.GetComponent<BurstEffect>();
        Texture2D shard = burst.mainTexture;
        Vector2 centre = at.position;

        host.Step(3);
        List<(Vector2 centre, byte alpha)> early = Shards(host.DrawList, shard);
        Assert.Equal(burst.m_count, early.Count);
        host.Step(12);
        List<(Vector2 centre, byte alpha)> later = Shards(host.DrawList, shard);
        Assert.Equal(burst.m_count, later.Count);
        for (int i = 0; i < later.Count; i++)
        {
            // Pairing by index relies on the shards being drawn in the same order in both frames.
            Assert.True((later[i].centre - centre).magnitude > (early[i].centre - centre).magnitude, $"shard {i} did not fly out");
            Assert.True(later[i].alpha < early[i].alpha, $"shard {i} did not fade");
        }

        // Fifteen frames have already run, so another full m_life surely passes the end of the
        // burst.
        host.StepSeconds(burst.m_life);
        Assert.Empty(Shards(host.DrawList, shard));

        // Back on the free list after its time out, then shown again from the centre.
        host.StepSeconds(4f);
        Assert.Same(effect, EffectManager.PlayEffect(Shatter, at, true));
        host.Step(3);
        Assert.Equal(burst.m_count, Shards(host.DrawList, shard).Count);
    }
}
