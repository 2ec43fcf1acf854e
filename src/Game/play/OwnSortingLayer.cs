using Engine.UI;

namespace Game;

/// <summary>
/// Gives its part of a template its own draw order once the part is in its place: a canvas made before the
/// instance is put under its layer would take itself for a root canvas and cover the screen.
/// </summary>
public class OwnSortingLayer : Behaviour
{
    public int sortingOrder;

    protected override void Start()
    {
        Canvas layer = gameObject.AddComponent<Canvas>();
        layer.overrideSorting = true;
        layer.sortingOrder = sortingOrder;
    }
}
