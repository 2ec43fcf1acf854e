using Engine.Tweening;

namespace Game;

/// <summary>Spins about y at 100 degrees a second from the world angles it started with.</summary>
public class Rotate : Behaviour
{
    public Vector3 angle;

    protected override void Start() => angle = transform.eulerAngles;

    protected override void Update()
    {
        angle.y += 100f * Time.deltaTime;
        transform.eulerAngles = angle;
    }
}

/// <summary>Turns about its z axis by <see cref="speed"/> degrees each frame (per frame, as the templates are tuned).</summary>
public class rotateObj : Behaviour
{
    public float speed = 1f;

    protected override void Update() => transform.Rotate(0f, 0f, speed);
}

/// <summary>A pulse of the scale about every 2 s: down to 0.5, up to 1.2, back through 0.9 to 1.</summary>
public class freeScale : Behaviour
{
    const float Period = 2f;
    const float Stage = 0.2f;
    public float dtime;

    protected override void Update()
    {
        dtime += Time.deltaTime;
        if (dtime < Period) return;
        dtime = 0f;
        playAni();
    }

    public void playAni()
    {
        Tween.Kill(transform);
        Tween.Sequence()
            .Append(transform.DOScale(0.5f, Stage))
            .Append(transform.DOScale(1.2f, Stage))
            .Append(transform.DOScale(0.9f, Stage))
            .Append(transform.DOScale(1f, Stage))
            .SetTarget(transform);
    }
}

/// <summary>Keeps a child upright while its parent turns: its local angles are the target's, negated.</summary>
public class InverseRotate : Behaviour
{
    public Transform m_target;

    protected override void Update()
    {
        if (m_target) transform.localEulerAngles = -m_target.localEulerAngles;
    }
}
