/*
 * Builds, once on type initialization, a flat array pairing engine key codes with Raylib's; named
 * keys are listed by hand, while letters, digits and function keys come from loops over enum
 * offsets.
 */
using Raylib_cs;
using Engine;

namespace Engine.Raylib;

/// <summary>The window's keys that the engine knows, as a table from engine key to Raylib key.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The readonly modifier fixes only the reference; the elements stay writable and every reader
    /// shares this one array.
    /// </summary>
    public static readonly (KeyCode engine, KeyboardKey window)[] Keys = Build();

    static (KeyCode, KeyboardKey)[] Build()
    {
        // Main Enter and keypad Enter stay separate engine keys; a key without a pair here or in
        // the loops below is absent from the table.
        var list = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.KeypadEnter, KeyboardKey.KpEnter), (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space),
            (KeyCode.Delete, KeyboardKey.Delete), (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right), (KeyCode.Home, KeyboardKey.Home),
            (KeyCode.End, KeyboardKey.End), (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.Insert, KeyboardKey.Insert), (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
        };
        // Adding i to both enums relies on each numbering its letters consecutively in the same
        // order; i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        // Offsets 0 to 11 cover F1 to F12.
        for (int i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }
}
