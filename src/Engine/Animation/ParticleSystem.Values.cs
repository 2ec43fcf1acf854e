namespace Engine.Animation;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// A number a particle setting takes: a constant, a random pick between two constants (made per particle),
    /// or a curve over the system's cycle times a multiplier. A plain float converts to a constant.
    /// </summary>
    [Serializable]
    public struct MinMaxCurve
    {
        public ParticleSystemCurveMode mode;
        public float constantMin;
        public float constantMax;
        public AnimationCurve? curve;
        public float curveMultiplier;

        public MinMaxCurve(float constant)
        {
            mode = ParticleSystemCurveMode.Constant;
            constantMin = constantMax = constant;
            curve = null;
            curveMultiplier = 1f;
        }

        public MinMaxCurve(float min, float max) : this(max)
        {
            mode = ParticleSystemCurveMode.TwoConstants;
            constantMin = min;
        }

        public MinMaxCurve(float multiplier, AnimationCurve curve) : this(0f)
        {
            mode = ParticleSystemCurveMode.Curve;
            this.curve = curve;
            curveMultiplier = multiplier;
        }

        public static implicit operator MinMaxCurve(float constant) => new(constant);

        public float constant
        {
            readonly get => constantMax;
            set => this = new MinMaxCurve(value);
        }

        /// <summary>The scale of the value: the constant (or the larger one), or the curve's multiplier. Setting it rescales the whole range.</summary>
        public float multiplier
        {
            readonly get => mode == ParticleSystemCurveMode.Curve ? curveMultiplier : constantMax;
            set
            {
                switch (mode)
                {
                    case ParticleSystemCurveMode.Curve: curveMultiplier = value; break;
                    case ParticleSystemCurveMode.TwoConstants when constantMax != 0f:
                        constantMin *= value / constantMax;
                        constantMax = value;
                        break;
                    case ParticleSystemCurveMode.TwoConstants: constantMax = value; break;
                    default: constantMin = constantMax = value; break;
                }
            }
        }

        /// <summary>The value at a point of the cycle (0..1), with <paramref name="lerp"/> choosing within a random range.</summary>
        public readonly float Evaluate(float time01, float lerp = 1f) => mode switch
        {
            ParticleSystemCurveMode.TwoConstants => Mathf.LerpUnclamped(constantMin, constantMax, lerp),
            ParticleSystemCurveMode.Curve => (curve?.Evaluate(time01) ?? 0f) * curveMultiplier,
            _ => constantMax,
        };
    }

    /// <summary>A start colour: one colour, or a random pick between two (made per particle). A plain colour converts.</summary>
    [Serializable]
    public struct MinMaxGradient
    {
        public bool randomBetweenTwoColors;
        public Color colorMin;
        public Color colorMax;

        public MinMaxGradient(Color color)
        {
            randomBetweenTwoColors = false;
            colorMin = colorMax = color;
        }

        public MinMaxGradient(Color min, Color max)
        {
            randomBetweenTwoColors = true;
            colorMin = min;
            colorMax = max;
        }

        public static implicit operator MinMaxGradient(Color color) => new(color);

        public Color color
        {
            readonly get => colorMax;
            set => this = new MinMaxGradient(value);
        }

        public readonly Color Evaluate(float lerp) => randomBetweenTwoColors ? Color.Lerp(colorMin, colorMax, lerp) : colorMax;
    }

    /// <summary>A number of particles emitted at once at a time of the cycle, repeated <see cref="cycleCount"/> times (0: every interval for the whole cycle).</summary>
    [Serializable]
    public struct Burst
    {
        public float time;
        public MinMaxCurve count;
        public int cycleCount;
        public float repeatInterval;

        public Burst(float time, float count) : this(time, count, 1, 0.01f) { }

        public Burst(float time, float minCount, float maxCount) : this(time, new MinMaxCurve(minCount, maxCount), 1, 0.01f) { }

        public Burst(float time, MinMaxCurve count, int cycleCount, float repeatInterval)
        {
            this.time = time;
            this.count = count;
            this.cycleCount = cycleCount;
            this.repeatInterval = MathF.Max(0.0001f, repeatInterval);
        }
    }

    /// <summary>One live particle, in the system's simulation space.</summary>
    public struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float startLifetime;
        public float remainingLifetime;
        public float startSize;
        /// <summary>Degrees.</summary>
        public float rotation;
        /// <summary>Degrees per second.</summary>
        public float angularVelocity;
        public Color startColor;
        /// <summary>The particle's own random pick, for settings that vary between two values.</summary>
        public float randomValue;

        /// <summary>Age over lifetime, 0 when born and 1 at its end.</summary>
        public readonly float normalizedAge => startLifetime > 0f ? 1f - remainingLifetime / startLifetime : 1f;
    }
}
