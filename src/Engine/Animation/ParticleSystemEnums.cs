namespace Engine.Animation;

/// <summary>Where particles live: moving with the emitter (Local) or left behind where they were emitted (World).</summary>
public enum ParticleSystemSimulationSpace { Local, World }

/// <summary>The area particles start from and the way they head.</summary>
public enum ParticleSystemShapeType
{
    /// <summary>From a line of the shape's radius across the emitter, heading up within the cone's angle.</summary>
    Cone,
    /// <summary>From a disc of the shape's radius, heading outwards over the shape's arc.</summary>
    Circle,
}

public enum ParticleSystemStopBehavior
{
    /// <summary>No new particles; the live ones play out.</summary>
    StopEmitting,
    StopEmittingAndClear,
}

public enum ParticleSystemCurveMode { Constant, TwoConstants, Curve }
