using Engine.Animation;

namespace Game;

/// <summary>Sets the simulation speed of every particle system below its object once, when the instance starts.</summary>
public class ParticleSystemSpeed : Behaviour
{
    public float speed = 0.3f;

    protected override void Start()
    {
        foreach (ParticleSystem system in CommonFunction.GetComponentsInChildren<ParticleSystem>(gameObject))
            system.main.simulationSpeed = speed;
    }
}
