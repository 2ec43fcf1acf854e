namespace Engine;

/// <summary>
/// Pointer and keyboard state of the current frame, filled by the host before the frame runs.
/// Screen coordinates have their origin at the bottom-left corner, y up, in pixels.
/// </summary>
public static class Input
{
    static readonly HashSet<KeyCode> held = new();
    static readonly HashSet<KeyCode> pressed = new();
    static readonly HashSet<KeyCode> released = new();
    static readonly bool[] buttons = new bool[3];
    static readonly bool[] buttonsDown = new bool[3];
    static readonly bool[] buttonsUp = new bool[3];

    public static Vector3 mousePosition { get; private set; }
    public static Vector2 mouseScrollDelta { get; private set; }
    /// <summary>Text typed this frame (Chinese and other characters included; '\b' for backspace).</summary>
    public static string inputString { get; private set; } = "";
    public static bool anyKeyDown => pressed.Count > 0 || buttonsDown.Any(b => b);
    public static bool multiTouchEnabled { get; set; }

    public static bool GetKey(KeyCode k) => held.Contains(k);
    public static bool GetKeyDown(KeyCode k) => pressed.Contains(k);
    public static bool GetKeyUp(KeyCode k) => released.Contains(k);
    public static bool GetMouseButton(int b) => b is >= 0 and < 3 && buttons[b];
    public static bool GetMouseButtonDown(int b) => b is >= 0 and < 3 && buttonsDown[b];
    public static bool GetMouseButtonUp(int b) => b is >= 0 and < 3 && buttonsUp[b];

    /// <summary>One frame's input as the host read it.</summary>
    public sealed class Frame
    {
        public Vector2 Pointer;
        public bool[] Buttons = new bool[3];
        public Vector2 Scroll;
        public readonly HashSet<KeyCode> KeysHeld = new();
        public string Text = "";
    }

    internal static void Apply(Frame f)
    {
        mousePosition = f.Pointer;
        mouseScrollDelta = f.Scroll;
        inputString = f.Text;
        for (int i = 0; i < 3; i++)
        {
            buttonsDown[i] = f.Buttons[i] && !buttons[i];
            buttonsUp[i] = !f.Buttons[i] && buttons[i];
            buttons[i] = f.Buttons[i];
        }
        pressed.Clear();
        released.Clear();
        foreach (KeyCode k in f.KeysHeld) if (!held.Contains(k)) pressed.Add(k);
        foreach (KeyCode k in held) if (!f.KeysHeld.Contains(k)) released.Add(k);
        held.Clear();
        held.UnionWith(f.KeysHeld);
    }

    internal static void Reset()
    {
        held.Clear(); pressed.Clear(); released.Clear();
        Array.Clear(buttons); Array.Clear(buttonsDown); Array.Clear(buttonsUp);
        mousePosition = Vector3.zero;
        mouseScrollDelta = Vector2.zero;
        inputString = "";
    }
}
