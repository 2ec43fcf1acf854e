namespace Engine;

public enum ForceMode2D { Force, Impulse }

/// <summary>
/// A body that moves its object in the x, y plane: each fixed step its velocity takes the step's forces and
/// its scaled gravity, and the object moves by the velocity. Bodies have no shape and never touch one another:
/// what moves here is pushed or dropped, nothing collides. Removing the component stops the motion where it is.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>The pull on a body with a gravity scale of 1, in units per second squared.</summary>
    public static readonly Vector2 Gravity = new(0f, -9.81f);

    float bodyMass = 1f;
    Vector2 pendingForce;

    public Vector2 velocity;
    public float gravityScale = 1f;

    public float mass
    {
        get => bodyMass;
        set => bodyMass = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a body's mass must be above 0");
    }

    /// <summary>A force spreads over the next fixed step; an impulse changes the velocity at once by force / mass.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse) velocity += force / bodyMass;
        else pendingForce += force;
    }

    protected internal override void FixedUpdate()
    {
        float dt = Time.deltaTime;
        velocity += (Gravity * gravityScale + pendingForce / bodyMass) * dt;
        pendingForce = Vector2.zero;
        transform.position += (Vector3)(velocity * dt);
    }
}
