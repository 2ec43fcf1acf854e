/*
 * Checks the components that resize or slow all particle systems below an object. Both tests build
 * the same three-level effect, put the component on its root, step the host and read the systems'
 * multipliers. Factors are relative, so starting values are read before a scaler is added.
 */
using Engine;
using Engine.Animation;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class ParticleScalerTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds root, Sparks and Inner, with systems on the lower two only. The deepest one is
    /// returned, so a component that stopped at direct children would fail.
    /// </summary>
    static (GameObject root, ParticleSystem inner) Effect()
    {
        var root = new GameObject("Effect", typeof(RectTransform));
        var child = new GameObject("Sparks", typeof(RectTransform));
        child.transform.SetParent(root.transform, false);
        var grandChild = new GameObject("Inner", typeof(RectTransform));
        grandChild.transform.SetParent(child.transform, false);
        child.AddComponent<ParticleSystem>();
        return (root, grandChild.AddComponent<ParticleSystem>());
    }

    [Fact]
    public void The_scaler_sizes_every_system_below_it_once_and_later_factor_changes_keep_scaling()
    {
        (GameObject root, ParticleSystem inner) = Effect();
        float size = inner.main.startSizeMultiplier, speed = inner.main.startSpeedMultiplier;
        // Inner has a scaler of its own, while Sparks has none.
        ParticleScaler own = inner.gameObject.AddComponent<ParticleScaler>();
        TrailRenderer trail = inner.gameObject.AddComponent<TrailRenderer>();
        float width = trail.startWidth;
        root.AddComponent<ParticleSystemScaler>().ScaleX = 2f;
        host.Step(2);

        Assert.Single(root.GetComponents<ParticleScaler>());   // the child without a scaler of its own got one here
        Assert.Equal(size * 2f, inner.main.startSizeMultiplier, 3);
        // The first factor touches size only; speed and trail width keep their starting values.
        Assert.Equal(speed, inner.main.startSpeedMultiplier, 3);

        own.particleScale = 4f;
        host.Step();
        // Going from 2 to 4 applies the ratio 4 / 2 = 2. Size had already doubled and reaches 4
        // times its start; speed and trail width missed the first factor and reach only 2 times.
        Assert.Equal(size * 4f, inner.main.startSizeMultiplier, 3);
        Assert.Equal(speed * 2f, inner.main.startSpeedMultiplier, 3);
        Assert.Equal(width * 2f, trail.startWidth, 3);
    }

    [Fact]
    public void The_speed_component_sets_every_system_below_it()
    {
        (GameObject root, ParticleSystem inner) = Effect();
        root.AddComponent<ParticleSystemSpeed>();
        host.Step();
        Assert.Equal(0.3f, inner.main.simulationSpeed);
        Assert.Equal(0.3f, root.transform.GetChild(0).GetComponent<ParticleSystem>()!.main.simulationSpeed);
    }
}
