namespace Game;

/// <summary>A needle gauge: <see cref="SetValue"/> turns it between <see cref="min"/> and <see cref="max"/> degrees while its child counter-turns upright.</summary>
public class RotateCD : Behaviour
{
    public float value;
    public float min;
    public float max = 1f;
    public bool negation;
    public Transform m_Item;

    protected override void Start() => Turn(45f);

    public void SetValue(float v)
    {
        value = v;
        float z = min + (1f - v) * (max - min);
        Turn(negation ? -z : z);
    }

    void Turn(float z)
    {
        transform.localEulerAngles = new Vector3(0f, 0f, z);
        if (m_Item) m_Item.localEulerAngles = new Vector3(0f, 0f, -z);
    }
}
