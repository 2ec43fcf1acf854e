namespace Game;

/// <summary>Every frame pulls its object a fifth of the remaining way to its parent's origin, without end.</summary>
public class DropAnimation : Behaviour
{
    protected override void Update()
    {
        transform.localPosition += 0.2f * (Vector3.zero - transform.localPosition);
    }
}
