namespace Engine.Animation;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// The system's main settings. Units are the emitter's local canvas units (pixels of the reference layout):
    /// speeds per second, sizes across. Gravity modifier 1 pulls down at <see cref="Gravity"/> units/s².
    /// </summary>
    [Serializable]
    public sealed class MainModule
    {
        /// <summary>Seconds of one emission cycle.</summary>
        public float duration = 1f;
        public bool loop = true;
        /// <summary>Seconds between Play and the first emission.</summary>
        public float startDelay;
        public MinMaxCurve startLifetime = 1f;
        public MinMaxCurve startSpeed = 100f;
        public MinMaxCurve startSize = 20f;
        /// <summary>Degrees.</summary>
        public MinMaxCurve startRotation = 0f;
        public MinMaxGradient startColor = Color.white;
        public MinMaxCurve gravityModifier = 0f;
        /// <summary>How fast the whole system runs (2 = twice as fast).</summary>
        public float simulationSpeed = 1f;
        public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
        /// <summary>Play when the object becomes active (each time).</summary>
        public bool playOnAwake = true;
        public int maxParticles = 1000;
        /// <summary>Run on real time, so it plays while the game clock is stopped.</summary>
        public bool useUnscaledTime;

        public float startLifetimeMultiplier { get => startLifetime.multiplier; set => startLifetime.multiplier = value; }
        public float startSpeedMultiplier { get => startSpeed.multiplier; set => startSpeed.multiplier = value; }
        public float startSizeMultiplier { get => startSize.multiplier; set => startSize.multiplier = value; }
        public float gravityModifierMultiplier { get => gravityModifier.multiplier; set => gravityModifier.multiplier = value; }
    }

    /// <summary>How many particles start: a steady rate per second and bursts at set times of the cycle.</summary>
    [Serializable]
    public sealed class EmissionModule
    {
        public bool enabled = true;
        public MinMaxCurve rateOverTime = 10f;
        public List<Burst> bursts = new();

        public float rateOverTimeMultiplier { get => rateOverTime.multiplier; set => rateOverTime.multiplier = value; }
        public int burstCount => bursts.Count;

        public void SetBursts(Burst[] newBursts)
        {
            bursts.Clear();
            bursts.AddRange(newBursts);
        }

        public Burst GetBurst(int index) => bursts[index];
        public void SetBurst(int index, Burst burst) => bursts[index] = burst;
    }

    /// <summary>Where particles start and which way they head; disabled, they start at the centre heading up.</summary>
    [Serializable]
    public sealed class ShapeModule
    {
        public bool enabled = true;
        public ParticleSystemShapeType shapeType = ParticleSystemShapeType.Cone;
        /// <summary>Cone: the greatest angle from straight up, in degrees.</summary>
        public float angle = 25f;
        public float radius;
        /// <summary>Circle: the share of the full turn particles head into, in degrees from the right, anticlockwise.</summary>
        public float arc = 360f;
    }

    /// <summary>Tints particles over their lives (multiplied with their start colour).</summary>
    [Serializable]
    public sealed class ColorOverLifetimeModule
    {
        public bool enabled;
        public Gradient color = Gradient.Between(Color.white, new Color(1f, 1f, 1f, 0f));
    }

    /// <summary>Scales particles over their lives (a curve over age 0..1 times the start size).</summary>
    [Serializable]
    public sealed class SizeOverLifetimeModule
    {
        public bool enabled;
        public AnimationCurve size = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    }

    /// <summary>Spins particles, in degrees per second.</summary>
    [Serializable]
    public sealed class RotationOverLifetimeModule
    {
        public bool enabled;
        public MinMaxCurve angularVelocity = 90f;
    }
}
