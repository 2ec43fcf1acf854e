namespace Engine.UI;

/// <summary>
/// Turns the pointer (mouse or touch, one pointer) into UI events. Each frame, before Update, it hit-tests
/// the graphics back to front (the topmost raycast target wins; a canvas group that does not block raycasts
/// lets the pointer through; clipped-out parts are not hit), then sends down, up, click, drag and scroll
/// to the nearest handler up the hierarchy. A press that turns into a drag of another object is no click.
/// </summary>
public sealed class EventSystem : ISceneSystem
{
    readonly List<VisibleGraphic> visible = new();
    readonly PointerEventData pointer = new();
    GameObject? hovered;
    GameObject? selected;
    Vector2 lastPosition;

    public FrameStage Stage => FrameStage.EarlyUpdate;
    public int Order => 100;

    /// <summary>Distance in pixels the pointer must move while pressed before a drag begins.</summary>
    public float pixelDragThreshold = 10f;

    public static EventSystem? current => Scene.Active.GetSystem<EventSystem>();

    public GameObject? currentSelectedGameObject => selected ? selected : null;

    public bool IsPointerOverGameObject() => RaycastTop(Input.mousePosition) != null;

    public void SetSelectedGameObject(GameObject? go)
    {
        if (ReferenceEquals(selected, go)) return;
        GameObject? old = selected;
        selected = go;
        if (old) Send<IDeselectHandler>(old!, h => h.OnDeselect(), bubble: false);
        if (go) Send<ISelectHandler>(go!, h => h.OnSelect(), bubble: false);
    }

    /// <summary>The topmost graphic under a screen point that takes pointer hits, or null.</summary>
    public GameObject? RaycastTop(Vector2 screenPoint)
    {
        UITraversal.Walk(Scene.Active, visible);
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            VisibleGraphic v = visible[i];
            if (!v.BlocksRaycasts || !v.Graphic.raycastTarget) continue;
            if (v.Clip is { } clip && !clip.Contains(screenPoint)) continue;
            if (v.Graphic.Raycast(screenPoint)) return v.Graphic.gameObject;
        }
        return null;
    }

    /// <summary>Whether a canvas group above the object makes it non-interactable.</summary>
    public static bool GroupsAllowInteraction(GameObject go)
    {
        for (Transform? t = go.transform; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { enabled: true } g) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    public void Tick()
    {
        Vector2 pos = Input.mousePosition;
        pointer.delta = pos - lastPosition;
        pointer.position = pos;
        bool moved = pointer.delta.sqrMagnitude > 0f;
        lastPosition = pos;

        bool down = Input.GetMouseButtonDown(0), up = Input.GetMouseButtonUp(0), held = Input.GetMouseButton(0);
        bool scrolled = Input.mouseScrollDelta.sqrMagnitude > 0f;
        if (!down && !up && !moved && !scrolled && !held)
        {
            UpdateSelected();
            return;
        }

        GameObject? hit = RaycastTop(pos);
        pointer.pointerCurrentRaycast = hit;
        UpdateHover(hit);
        if (down) Press(hit);
        if (held && !down) DragStep();
        if (up) Release(hit);
        if (scrolled && hit != null)
        {
            pointer.scrollDelta = Input.mouseScrollDelta;
            Send<IScrollHandler>(hit, h => h.OnScroll(pointer));
        }
        UpdateSelected();
    }

    void UpdateSelected()
    {
        if (selected) Send<IUpdateSelectedHandler>(selected!, h => h.OnUpdateSelected(), bubble: false);
    }

    void UpdateHover(GameObject? hit)
    {
        if (ReferenceEquals(hovered, hit)) return;
        if (hovered) Send<IPointerExitHandler>(hovered!, h => h.OnPointerExit(pointer));
        hovered = hit;
        pointer.pointerEnter = hit;
        if (hit) Send<IPointerEnterHandler>(hit!, h => h.OnPointerEnter(pointer));
    }

    void Press(GameObject? hit)
    {
        pointer.pressPosition = pointer.position;
        pointer.rawPointerPress = hit;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        pointer.useDragThreshold = true;   // sliders switch it off for their own press only
        pointer.used = false;
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
        if (hit == null)
        {
            SetSelectedGameObject(null);
            return;
        }
        GameObject? pressed = Send<IPointerDownHandler>(hit, h => h.OnPointerDown(pointer)) ?? FindHandler<IPointerClickHandler>(hit);
        pointer.pointerPress = pressed;
        if (!ReferenceEquals(FindHandler<ISelectHandler>(hit), selected)) SetSelectedGameObject(FindHandler<ISelectHandler>(hit));
        pointer.pointerDrag = FindHandler<IDragHandler>(hit);
        if (pointer.pointerDrag != null)
            Send<IInitializePotentialDragHandler>(pointer.pointerDrag, h => h.OnInitializePotentialDrag(pointer), bubble: false);
    }

    void DragStep()
    {
        GameObject? drag = pointer.pointerDrag;
        if (!drag) return;
        if (!pointer.dragging)
        {
            bool far = (pointer.position - pointer.pressPosition).magnitude >= pixelDragThreshold;
            if (!far && pointer.useDragThreshold) return;
            pointer.dragging = true;
            Send<IBeginDragHandler>(drag!, h => h.OnBeginDrag(pointer), bubble: false);
            if (pointer.pointerPress && !ReferenceEquals(pointer.pointerPress, drag))
            {
                Send<IPointerUpHandler>(pointer.pointerPress!, h => h.OnPointerUp(pointer), bubble: false);
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
            }
        }
        if (pointer.delta.sqrMagnitude > 0f) Send<IDragHandler>(drag!, h => h.OnDrag(pointer), bubble: false);
    }

    void Release(GameObject? hit)
    {
        if (pointer.pointerPress)
            Send<IPointerUpHandler>(pointer.pointerPress!, h => h.OnPointerUp(pointer), bubble: false);
        GameObject? clickTarget = hit == null ? null : FindHandler<IPointerClickHandler>(hit);
        if (pointer.eligibleForClick && clickTarget != null && ReferenceEquals(clickTarget, pointer.pointerPress))
        {
            pointer.clickCount++;
            Send<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(pointer), bubble: false);
        }
        if (pointer.dragging && pointer.pointerDrag)
        {
            if (hit != null) Send<IDropHandler>(hit, h => h.OnDrop(pointer));
            Send<IEndDragHandler>(pointer.pointerDrag!, h => h.OnEndDrag(pointer), bubble: false);
        }
        pointer.dragging = false;
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
        pointer.eligibleForClick = false;
    }

    /// <summary>The nearest object from <paramref name="start"/> upwards with an active handler of the kind.</summary>
    public static GameObject? FindHandler<T>(GameObject start) where T : class, IEventSystemHandler
    {
        for (Transform? t = start.transform; t != null; t = t.parent)
            foreach (Component c in t.gameObject.Components)
                if (c is T && c is Behaviour { isActiveAndEnabled: true }) return t.gameObject;
        return null;
    }

    /// <summary>Calls the handlers of the first object (from start upwards, or start only) that has any; returns it.</summary>
    public static GameObject? Send<T>(GameObject start, Action<T> call, bool bubble = true) where T : class, IEventSystemHandler
    {
        GameObject? target = bubble ? FindHandler<T>(start) : (FindHandler<T>(start) is { } f && ReferenceEquals(f, start) ? f : null);
        if (target == null) return null;
        foreach (Component c in target.Components.ToArray())
        {
            if (c is not T handler || c is not Behaviour { isActiveAndEnabled: true }) continue;
            try { call(handler); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} on '{target.name}'"); }
        }
        return target;
    }
}
