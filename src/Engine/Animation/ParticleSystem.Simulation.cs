using System.Runtime.InteropServices;

namespace Engine.Animation;

/// <summary>The per-frame step: ageing and moving the live particles, then emitting the new ones.</summary>
public sealed partial class ParticleSystem
{
    const float ShortestCycle = 0.01f;

    void IAnimationPlayer.Advance()
    {
        if (paused || (!playing && particles.Count == 0)) return;
        float dt = playFrame == Time.frameCount ? 0f : FrameDelta() * main.simulationSpeed;
        if (dt > 0f) Step(dt);
        if (playing) EmitOver(dt);
        if (playing && !emitting && particles.Count == 0) playing = false;
    }

    float FrameDelta() => main.useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;

    /// <summary>Ages every particle, drops the dead ones, then applies gravity to the speed and the speed to the place.</summary>
    void Step(float dt)
    {
        float cycle = CycleFraction();
        MinMaxCurve gravity = main.gravityModifier;
        // Only a pick between two constants differs from particle to particle; otherwise the pull of the
        // step is worked out once, the same product as per particle.
        bool ownPull = gravity.mode == ParticleSystemCurveMode.TwoConstants;
        float stepPull = ownPull ? 0f : Gravity * gravity.Evaluate(cycle) * dt;
        Span<Particle> live = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        for (int i = 0; i < live.Length; i++)
        {
            ref Particle p = ref live[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f) continue;
            p.velocity.y -= ownPull ? Gravity * gravity.Evaluate(cycle, p.randomValue) * dt : stepPull;
            p.rotation += p.angularVelocity * dt;
            p.position += p.velocity * dt;
            if (kept != i) live[kept] = p;
            kept++;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    /// <summary>Emits what falls due in the next <paramref name="dt"/> seconds of the cycle, wrapping or ending it.</summary>
    void EmitOver(float dt)
    {
        if (!emitting) return;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        float duration = MathF.Max(ShortestCycle, main.duration);
        float start = cycleTime, end = cycleTime + dt;
        while (true)
        {
            EmitBetween(start, MathF.Min(end, duration), duration);
            if (end < duration)
            {
                cycleTime = end;
                return;
            }
            if (!main.loop)
            {
                cycleTime = duration;
                emitting = false;
                return;
            }
            end -= duration;
            start = 0f;
            Array.Clear(burstCycles);
        }
    }

    void EmitBetween(float from, float to, float duration)
    {
        if (!emission.enabled) return;
        emitCarry += emission.rateOverTime.Evaluate(from / duration, rng.value) * (to - from);
        int steady = (int)emitCarry;
        emitCarry -= steady;
        for (int i = 0; i < steady; i++) Spawn();
        EmitBursts(to, duration);
    }

    void EmitBursts(float upTo, float duration)
    {
        if (burstCycles.Length != emission.bursts.Count) Array.Resize(ref burstCycles, emission.bursts.Count);
        for (int b = 0; b < burstCycles.Length; b++)
        {
            Burst burst = emission.bursts[b];
            while (burst.cycleCount <= 0 || burstCycles[b] < burst.cycleCount)
            {
                float at = burst.time + burstCycles[b] * burst.repeatInterval;
                if (at > upTo || at >= duration) break;
                burstCycles[b]++;
                int count = (int)MathF.Round(burst.count.Evaluate(at / duration, rng.value));
                for (int i = 0; i < count; i++) Spawn();
            }
        }
    }

    void Spawn()
    {
        if (particles.Count >= main.maxParticles) return;
        float cycle = CycleFraction();
        (Vector2 place, Vector2 heading) = ShapePoint();
        float lifetime = MathF.Max(0.0001f, main.startLifetime.Evaluate(cycle, rng.value));
        var p = new Particle
        {
            position = place,
            velocity = heading * main.startSpeed.Evaluate(cycle, rng.value),
            startLifetime = lifetime,
            remainingLifetime = lifetime,
            startSize = main.startSize.Evaluate(cycle, rng.value),
            rotation = main.startRotation.Evaluate(cycle, rng.value),
            angularVelocity = rotationOverLifetime.enabled ? rotationOverLifetime.angularVelocity.Evaluate(cycle, rng.value) : 0f,
            startColor = main.startColor.Evaluate(rng.value),
            randomValue = rng.value,
        };
        if (main.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            // The node's kept world matrix, one product a point: a burst's particles are born under a node that
            // holds still, and a walk of its levels for each would read the same chain again and again.
            System.Numerics.Matrix4x4 toWorld = transform.LocalToWorld();
            p.position = Vector3.FromNumerics(System.Numerics.Vector3.Transform(p.position.ToNumerics(), toWorld));
            p.velocity = Vector3.FromNumerics(System.Numerics.Vector3.TransformNormal(p.velocity.ToNumerics(), toWorld));
        }
        particles.Add(p);
    }

    /// <summary>A start point and a unit heading in the emitter's space, by the shape.</summary>
    (Vector2 place, Vector2 heading) ShapePoint()
    {
        if (!shape.enabled) return (Vector2.zero, Vector2.up);
        if (shape.shapeType == ParticleSystemShapeType.Circle)
        {
            float turn = rng.Range(0f, shape.arc) * Mathf.Deg2Rad;
            var outwards = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            return (outwards * (shape.radius * MathF.Sqrt(rng.value)), outwards);
        }
        float across = shape.radius > 0f ? rng.Range(-shape.radius, shape.radius) : 0f;
        float tilt = rng.Range(-shape.angle, shape.angle) * Mathf.Deg2Rad;
        return (new Vector2(across, 0f), new Vector2(MathF.Sin(tilt), MathF.Cos(tilt)));
    }

    float CycleFraction() => main.duration > 0f ? Mathf.Clamp01(cycleTime / main.duration) : 0f;
}
