using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A one-line text box. Pressing it selects it in the event system, which focuses it; while focused it takes
/// the frame's typed text (<see cref="Input.inputString"/>, any script including Chinese) and the editing
/// keys: backspace, delete, left/right (with shift to select), Home/End, Ctrl+A, and Return, which ends the
/// edit. Losing the selection (pressing elsewhere) ends the edit too; both raise <see cref="onEndEdit"/>.
/// Every change of the text raises <see cref="onValueChanged"/>. The text component shows the part of the
/// text that fits, scrolled to keep the caret in view; the placeholder shows while the text is empty. A
/// blinking caret and the selection are drawn by a child graphic placed just behind the text component.
/// </summary>
public class InputField : Selectable, IUpdateSelectedHandler, ISelectHandler, IDeselectHandler
{
    public enum ContentType { Standard, IntegerNumber, Password }

    [Serializable]
    public sealed class OnChangeEvent : UIEvent<string> { }

    [Serializable]
    public sealed class SubmitEvent : UIEvent<string> { }

    const float RepeatDelay = 0.5f, RepeatInterval = 0.05f;

    string content = "";
    int limit;
    ContentType type = ContentType.Standard;
    bool focused;
    int caret, anchor;
    float blinkStart;
    Vector2? pendingClick;
    int drawStart, drawEnd;
    KeyCode repeatKey;
    float repeatAt;
    InputCaret? caretGraphic;
    readonly TextMeasure measure = new();

    public Text? textComponent;
    public Graphic? placeholder;
    public bool readOnly;
    /// <summary>Blinks per second; 0 keeps the caret on.</summary>
    public float caretBlinkRate = 0.85f;
    public float caretWidth = 2f;
    public Color caretColor = new(0.2f, 0.2f, 0.2f);
    public Color selectionColor = new(0.66f, 0.81f, 1f, 0.75f);
    public OnChangeEvent onValueChanged = new();
    public SubmitEvent onEndEdit = new();

    public string text
    {
        get => content;
        set => SetText(value, true);
    }

    /// <summary>Most characters (UTF-16 units) the text may hold; 0 for no limit. Lowering it cuts the text.</summary>
    public int characterLimit
    {
        get => limit;
        set
        {
            limit = Math.Max(0, value);
            SetText(content, true);
        }
    }

    public ContentType contentType
    {
        get => type;
        set
        {
            type = value;
            SetText(content, true);
            UpdateLabel();
        }
    }

    public bool isFocused => focused;

    public int caretPosition
    {
        get => caret;
        set => caret = anchor = ClampIndex(value);
    }

    public int selectionAnchorPosition { get => anchor; set => anchor = ClampIndex(value); }
    public int selectionFocusPosition { get => caret; set => caret = ClampIndex(value); }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        Activate();
    }

    public void DeactivateInputField() => Deactivate();

    public void MoveTextStart(bool shift) => MoveTo(0, shift);
    public void MoveTextEnd(bool shift) => MoveTo(content.Length, shift);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (textComponent) textComponent!.supportRichText = false;   // typed tags are shown as typed
        UpdateLabel();
    }

    protected internal override void OnDisable()
    {
        Deactivate();
        base.OnDisable();
    }

    public void OnSelect()
    {
        if (IsInteractable()) Activate();
    }

    public void OnDeselect() => Deactivate();

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) return;
        if (focused)
        {
            MoveTo(IndexAt(e.position), Shift());
            return;
        }
        // Focus follows in OnSelect (sent right after this); an already selected field focuses here.
        pendingClick = e.position;
        if (ReferenceEquals(EventSystem.current?.currentSelectedGameObject, gameObject)) Activate();
    }

    public void OnUpdateSelected()
    {
        if (!focused) return;
        HandleKeys();
        HandleTyped(Input.inputString);
        UpdateLabel();
    }

    protected internal override void LateUpdate()
    {
        UpdateLabel();
        if (caretGraphic != null) EnsureCaretGraphic();
    }

    void Activate()
    {
        if (focused) return;
        focused = true;
        int at = pendingClick is { } click ? IndexAt(click) : content.Length;
        pendingClick = null;
        caret = anchor = at;
        ResetBlink();
        if (EventSystem.current is { } es && !ReferenceEquals(es.currentSelectedGameObject, gameObject)) es.SetSelectedGameObject(gameObject);
        EnsureCaretGraphic();
        UpdateLabel();
    }

    void Deactivate()
    {
        pendingClick = null;
        if (!focused) return;
        focused = false;
        anchor = caret;
        UpdateLabel();
        onEndEdit.Invoke(content);
    }

    void HandleKeys()
    {
        bool shift = Shift();
        bool ctrl = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
        string typed = Input.inputString;
        if (ctrl && Input.GetKeyDown(KeyCode.A))
        {
            anchor = 0;
            caret = content.Length;
        }
        // Hosts may deliver backspace and Return as characters; then the key itself is not counted again.
        if (!typed.Contains('\b') && Repeats(KeyCode.Backspace)) Backspace();
        if (Repeats(KeyCode.Delete)) DeleteForward();
        if (Repeats(KeyCode.LeftArrow)) MoveBy(-1, shift);
        if (Repeats(KeyCode.RightArrow)) MoveBy(1, shift);
        if (Input.GetKeyDown(KeyCode.Home)) MoveTo(0, shift);
        if (Input.GetKeyDown(KeyCode.End)) MoveTo(content.Length, shift);
        bool returnTyped = typed.Contains('\n') || typed.Contains('\r');
        if (!returnTyped && (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter))) Deactivate();
    }

    void HandleTyped(string typed)
    {
        for (int i = 0; i < typed.Length && focused; i++)
        {
            char c = typed[i];
            if (c == '\b') Backspace();
            else if (c is '\n' or '\r') Deactivate();
            else if (char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1])) Insert(typed.Substring(i++, 2));
            else if (!char.IsControl(c) && !char.IsSurrogate(c)) Insert(c.ToString());
        }
    }

    /// <summary>Key down this frame, or held past the repeat delay (one repeat per interval).</summary>
    bool Repeats(KeyCode key)
    {
        float now = Time.unscaledTime;
        if (Input.GetKeyDown(key))
        {
            repeatKey = key;
            repeatAt = now + RepeatDelay;
            return true;
        }
        // A little slack and a cadence kept from the last target: frame times never add up exactly.
        if (repeatKey != key || !Input.GetKey(key) || now + 1e-3f < repeatAt) return false;
        repeatAt = MathF.Max(repeatAt + RepeatInterval, now);
        return true;
    }

    static bool Shift() => Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);

    bool HasSelection => caret != anchor;
    int SelectionStart => Math.Min(caret, anchor);
    int SelectionEnd => Math.Max(caret, anchor);

    void Insert(string s)
    {
        if (readOnly) return;
        string rest = content.Remove(SelectionStart, SelectionEnd - SelectionStart);
        int at = SelectionStart;
        if (!Accepts(rest, at, s)) return;
        if (limit > 0 && rest.Length + s.Length > limit) return;
        Replace(rest.Insert(at, s), at + s.Length);
    }

    bool Accepts(string rest, int at, string s)
    {
        if (type != ContentType.IntegerNumber) return true;
        char c = s[0];
        bool minusFirst = rest.Length > 0 && rest[0] == '-';
        if (c is >= '0' and <= '9') return !(at == 0 && minusFirst);
        return c == '-' && at == 0 && !minusFirst;
    }

    void Backspace()
    {
        if (readOnly) return;
        if (HasSelection)
        {
            DeleteSelection();
            return;
        }
        if (caret == 0) return;
        int width = caret >= 2 && char.IsSurrogatePair(content[caret - 2], content[caret - 1]) ? 2 : 1;
        Replace(content.Remove(caret - width, width), caret - width);
    }

    void DeleteForward()
    {
        if (readOnly) return;
        if (HasSelection)
        {
            DeleteSelection();
            return;
        }
        if (caret >= content.Length) return;
        int width = caret + 1 < content.Length && char.IsSurrogatePair(content[caret], content[caret + 1]) ? 2 : 1;
        Replace(content.Remove(caret, width), caret);
    }

    void DeleteSelection() => Replace(content.Remove(SelectionStart, SelectionEnd - SelectionStart), SelectionStart);

    void Replace(string value, int newCaret)
    {
        caret = anchor = newCaret;
        ResetBlink();
        if (value == content) return;
        content = value;
        UpdateLabel();
        onValueChanged.Invoke(content);
    }

    void MoveBy(int direction, bool shift)
    {
        if (!shift && HasSelection)
        {
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, false);
            return;
        }
        int to = caret + direction;
        if (direction < 0 && to > 0 && char.IsSurrogatePair(content[to - 1], content[to])) to--;
        if (direction > 0 && to < content.Length && char.IsSurrogatePair(content[to - 1], content[to])) to++;
        MoveTo(to, shift);
    }

    void MoveTo(int index, bool shift)
    {
        caret = ClampIndex(index);
        if (!shift) anchor = caret;
        ResetBlink();
    }

    int ClampIndex(int index) => Math.Clamp(index, 0, content.Length);

    void ResetBlink() => blinkStart = Time.unscaledTime;

    void SetText(string? value, bool notify)
    {
        string filtered = Filter(value ?? "");
        if (filtered == content) return;
        content = filtered;
        caret = ClampIndex(caret);
        anchor = ClampIndex(anchor);
        UpdateLabel();
        if (notify) onValueChanged.Invoke(content);
    }

    /// <summary>The text as the content type and limit allow it: invalid characters dropped, the end cut off.</summary>
    string Filter(string value)
    {
        if (type == ContentType.IntegerNumber)
        {
            var kept = new System.Text.StringBuilder(value.Length);
            foreach (char c in value)
                if (Accepts(kept.ToString(), kept.Length, c.ToString())) kept.Append(c);
            value = kept.ToString();
        }
        if (limit <= 0 || value.Length <= limit) return value;
        int cut = limit;
        if (char.IsHighSurrogate(value[cut - 1])) cut--;   // never keep half a character
        return value[..cut];
    }

    // ---- showing the text, caret and selection ----

    const char PasswordMask = '*';

    /// <summary>The text as drawn: a password shows one mask per character unit, so every index stays the same.</summary>
    string Shown => type == ContentType.Password ? new string(PasswordMask, content.Length) : content;

    /// <summary>Sets the text component to the part that fits and the placeholder to show when empty.</summary>
    void UpdateLabel()
    {
        if (placeholder) placeholder!.enabled = content.Length == 0;
        if (!textComponent) return;
        float[] adv = measure.Advances(textComponent!, Shown);
        ScrollToCaret(adv, textComponent!.rectTransform.rect.width);
        string shown = Shown.Substring(drawStart, drawEnd - drawStart);
        if (textComponent.text != shown) textComponent.text = shown;
    }

    void ScrollToCaret(float[] adv, float width)
    {
        if (!focused) drawStart = 0;
        drawStart = Math.Clamp(drawStart, 0, content.Length);
        if (focused)
        {
            if (caret < drawStart) drawStart = caret;
            while (drawStart < caret && adv[caret] - adv[drawStart] > width) drawStart++;
        }
        drawEnd = drawStart;
        while (drawEnd < content.Length && adv[drawEnd + 1] - adv[drawStart] <= width) drawEnd++;
        // Show more of the text before the caret when the end of the text leaves room.
        while (focused && drawStart > 0 && drawEnd == content.Length && adv[drawEnd] - adv[drawStart - 1] <= width) drawStart--;
    }

    /// <summary>The character boundary nearest to a screen point, in the shown part of the text.</summary>
    int IndexAt(Vector2 screenPoint)
    {
        if (!textComponent) return content.Length;
        float[] adv = measure.Advances(textComponent!, Shown);
        ScrollToCaret(adv, textComponent!.rectTransform.rect.width);
        float x = UIGeometry.ScreenToLocal(textComponent.rectTransform, screenPoint).x - LineStart(adv);
        return NearestBoundary(adv, drawStart, drawEnd, x);
    }

    /// <summary>
    /// Among boundaries from..to, the one whose offset from boundary <paramref name="from"/> is nearest x;
    /// ties go to the later one, so a press right of the text puts the caret at its end.
    /// </summary>
    internal static int NearestBoundary(IReadOnlyList<float> advances, int from, int to, float x)
    {
        int best = from;
        float bestDistance = float.MaxValue;
        for (int i = from; i <= to; i++)
        {
            float d = MathF.Abs(advances[i] - advances[from] - x);
            if (d <= bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>Local x where the shown line begins, after the text's horizontal alignment.</summary>
    float LineStart(float[] adv)
    {
        Rect r = textComponent!.rectTransform.rect;
        float lineWidth = adv[drawEnd] - adv[drawStart];
        float align = (int)textComponent.alignment % 3 * 0.5f;
        return r.xMin + (r.width - lineWidth) * align;
    }

    bool CaretVisible()
    {
        if (!focused || readOnly || HasSelection || !isActiveAndEnabled) return false;
        if (caretBlinkRate <= 0f) return true;
        return (Time.unscaledTime - blinkStart) * caretBlinkRate % 1f < 0.5f;
    }

    /// <summary>Caret or selection quads in the text component's local space.</summary>
    internal void BuildCaretMesh(MeshBuilder mesh)
    {
        if (!focused || !textComponent || !isActiveAndEnabled) return;
        float[] adv = measure.Advances(textComponent!, Shown);
        Rect r = textComponent!.rectTransform.rect;
        float lineHeight = MathF.Min(r.height, textComponent.fontSize * 1.2f);
        int row = (int)textComponent.alignment / 3;   // 0 upper, 1 middle, 2 lower
        float bottom = row switch { 0 => r.yMax - lineHeight, 1 => r.center.y - lineHeight / 2f, _ => r.yMin };
        float start = LineStart(adv);
        float X(int index) => start + adv[Math.Clamp(index, drawStart, drawEnd)] - adv[drawStart];
        if (HasSelection)
        {
            float x0 = X(SelectionStart), x1 = X(SelectionEnd);
            if (x1 > x0) mesh.AddQuad(new Rect(x0, bottom, x1 - x0, lineHeight), new Rect(0, 0, 1, 1), selectionColor);
            return;
        }
        if (CaretVisible()) mesh.AddQuad(new Rect(X(caret) - caretWidth / 2f, bottom, caretWidth, lineHeight), new Rect(0, 0, 1, 1), caretColor);
    }

    void EnsureCaretGraphic()
    {
        if (!textComponent || textComponent!.transform.parent == null) return;
        if (caretGraphic == null)
        {
            var go = new GameObject(name + " Caret", typeof(RectTransform));
            go.transform.SetParent(textComponent.transform.parent, false);
            go.AddComponent<LayoutElement>().ignoreLayout = true;
            caretGraphic = go.AddComponent<InputCaret>();
            caretGraphic.raycastTarget = false;
        }
        caretGraphic.field = this;
        caretGraphic.Follow(textComponent.rectTransform);
    }
}

/// <summary>Draws an input field's caret and selection over the same rectangle as its text component, just behind it.</summary>
internal sealed class InputCaret : MaskableGraphic
{
    internal InputField? field;

    internal void Follow(RectTransform text)
    {
        var rt = rectTransform;
        if (rt.anchorMin != text.anchorMin) rt.anchorMin = text.anchorMin;
        if (rt.anchorMax != text.anchorMax) rt.anchorMax = text.anchorMax;
        if (rt.pivot != text.pivot) rt.pivot = text.pivot;
        if (rt.sizeDelta != text.sizeDelta) rt.sizeDelta = text.sizeDelta;
        if (rt.anchoredPosition != text.anchoredPosition) rt.anchoredPosition = text.anchoredPosition;
        if (rt.localScale != text.localScale) rt.localScale = text.localScale;
        int textIndex = text.GetSiblingIndex();
        int mine = rt.GetSiblingIndex();
        if (mine != textIndex - 1) rt.SetSiblingIndex(mine < textIndex ? textIndex - 1 : textIndex);
    }

    protected internal override void OnPopulateMesh(MeshBuilder mesh)
    {
        if (field) field!.BuildCaretMesh(mesh);
    }
}

/// <summary>
/// Widths of a text's prefixes as its text component would lay them out on one line, cached until the
/// text or the font settings change. A sentinel character is appended while measuring so that trailing
/// spaces count.
/// </summary>
internal sealed class TextMeasure
{
    const string Sentinel = "|";
    string measured = "\0";
    int fontSize = -1;
    Font? font;
    FontStyle style;
    float[] advances = { 0f };

    public float[] Advances(Text text, string value)
    {
        if (value == measured && text.fontSize == fontSize && ReferenceEquals(text.font, font) && text.fontStyle == style) return advances;
        measured = value;
        fontSize = text.fontSize;
        font = text.font;
        style = text.fontStyle;
        TextSettings s = text.GetSettings(Vector2.zero);
        s.horizontalOverflow = HorizontalWrapMode.Overflow;
        s.verticalOverflow = VerticalWrapMode.Overflow;
        s.richText = false;
        s.resizeTextForBestFit = false;
        float sentinel = TextLayout.PreferredSize(Sentinel, s).x;
        advances = new float[value.Length + 1];
        for (int i = 1; i <= value.Length; i++)
        {
            float w = TextLayout.PreferredSize(value[..i] + Sentinel, s).x - sentinel;
            advances[i] = MathF.Max(advances[i - 1], w);
        }
        return advances;
    }
}
