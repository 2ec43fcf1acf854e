using Engine.Animation;

namespace Game;

/// <summary>
/// Sits on an effect template and sizes its particle systems once, when the instance starts: every system
/// below the object gets its start size multiplied by <see cref="ScaleX"/>, and a <see cref="ParticleScaler"/>
/// set to the same factor, so later changes of the factor keep scaling it. The scaler is told that this factor
/// is already applied, so it never applies it a second time whichever of the two starts first.
/// </summary>
public class ParticleSystemScaler : Behaviour
{
    public ParticleScaler m_ParticleScaler;
    public float ScaleX = 1f;

    protected override void Start()
    {
        foreach (ParticleSystem system in CommonFunction.GetComponentsInChildren<ParticleSystem>(gameObject))
        {
            // A system without a scaler of its own gets one on this object, one per system.
            ParticleScaler own = system.GetComponent<ParticleScaler>();
            m_ParticleScaler = own ? own : gameObject.AddComponent<ParticleScaler>();
            m_ParticleScaler.particleScale = ScaleX;
            m_ParticleScaler.prevScale = ScaleX;
            system.main.startSizeMultiplier *= ScaleX;
        }
    }
}
