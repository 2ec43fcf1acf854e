/*
 * Defines the mutable state passed to pointer handlers and one small interface per event, all
 * built on an empty marker interface. A component opts in to an event by implementing its
 * interface, as Selectable does for down, up, enter and exit. Pointer, drag and scroll methods
 * receive a PointerEventData, which handlers may also write to; the selection methods take no
 * argument.
 */
namespace Engine.UI;

/// <summary>What a pointer handler learns about the pointer.</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
    /// <summary>
    /// Scrollbar measures its grip from here when a drag begins, not from position, which may have
    /// moved on since.
    /// </summary>
    public Vector2 pressPosition;
    public Vector2 scrollDelta;
    public int pointerId = -1;
    public int clickCount;
    public bool dragging;
    public bool eligibleForClick;
    public bool useDragThreshold = true;
    public GameObject? pointerEnter;
    public GameObject? pointerPress;
    public GameObject? rawPointerPress;
    public GameObject? pointerDrag;
    public GameObject? pointerCurrentRaycast;
    public bool used;

    public void Use() => used = true;
}

public interface IEventSystemHandler { }
public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData e); }
/// <summary>
/// Separate from OnBeginDrag so handlers can prepare: Scrollbar clears useDragThreshold here and
/// ScrollRect zeroes its coasting speed.
/// </summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler { void OnInitializePotentialDrag(PointerEventData e); }
public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData e); }
public interface IDropHandler : IEventSystemHandler { void OnDrop(PointerEventData e); }
public interface IScrollHandler : IEventSystemHandler { void OnScroll(PointerEventData e); }
/// <summary>Keyboard focus: the selected object gets key and text input (input fields).</summary>
public interface ISelectHandler : IEventSystemHandler { void OnSelect(); }
public interface IDeselectHandler : IEventSystemHandler { void OnDeselect(); }
public interface IUpdateSelectedHandler : IEventSystemHandler { void OnUpdateSelected(); }
