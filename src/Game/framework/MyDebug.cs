using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The game's trace logger. Trace lines (Log and the colour wrappers) appear only with the developer log
/// switch on, warnings only with the debug-mode switch on, and LogError writes nothing: the engine's log is
/// used directly for errors that must always be seen. Nothing here is ever shown to the player.
/// </summary>
public static class MyDebug
{
    /// <summary>
    /// The two developer switches, read at every call. Both are off until the settings layer points them at
    /// its assets during scene build (the log switch of the developer settings, the debug-mode switch).
    /// </summary>
    public static class Switches
    {
        static readonly Func<bool> Off = () => false;

        static Switches() => StaticReset.Register(Reset);

        public static Func<bool> isLog { get; set; } = Off;
        public static Func<bool> isDebugModle { get; set; } = Off;

        static void Reset()
        {
            isLog = Off;
            isDebugModle = Off;
        }
    }

    const string WarningPrefix = "Log.Warning: ";
    const string PrintLine = "--------( * _ * )-------{0}------[{1}]>>>";
    const string PrintItemLine = "--------( * _ * )-------{0}-------[{1}]>>>{2}";
    const string PrintEnd = "--------( * _ * )----------End----------";

    static bool LogOn => Switches.isLog?.Invoke() == true;
    static bool DebugModeOn => Switches.isDebugModle?.Invoke() == true;

    public static void Log(string text)
    {
        if (LogOn) Engine.Log.Info(text);
    }

    /// <summary>A trace line written as an interpolated string: formatted (invariantly) only with the switch on.</summary>
    public static void Log([InterpolatedStringHandlerArgument] ref TraceLine line)
    {
        if (LogOn) Engine.Log.Info(line.ToStringAndClear());
    }

    /// <summary>Builds a trace line only when trace lines are written, so hot paths pay nothing with them off.</summary>
    [InterpolatedStringHandler]
    public ref struct TraceLine
    {
        DefaultInterpolatedStringHandler inner;

        public TraceLine(int literalLength, int formattedCount, out bool isEnabled)
        {
            isEnabled = LogOn;
            inner = isEnabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
        }

        public void AppendLiteral(string text) => inner.AppendLiteral(text);
        public void AppendFormatted<T>(T value) => inner.AppendFormatted(value);
        public void AppendFormatted<T>(T value, string format) => inner.AppendFormatted(value, format);
        internal string ToStringAndClear() => inner.ToStringAndClear();
    }

    /// <summary>Silent by design: callers hand it lines of expected failures (bad integers in tables).</summary>
    public static void LogError(string text) { }

    public static void LogWarning(string text)
    {
        if (DebugModeOn) Engine.Log.Warning(WarningPrefix + text);
    }

    public static void LogYellow(string text) => Log($"<color=yellow>{text}</color>");

    /// <summary>The board's hot paths trace in yellow too: their lines are built only with the switch on.</summary>
    public static void LogYellow([InterpolatedStringHandlerArgument] ref TraceLine line)
    {
        if (LogOn) LogYellow(line.ToStringAndClear());
    }

    public static void LogBlue(string text) => Log($"<color=blue>{text}</color>");
    public static void LogCyan(object value) => Log($"<color=#00FFFF>{TextOf(value)}</color>");
    public static void LogBrown(string text) => Log($"<color=brown>{text}</color>");
    public static void LogDarkblue(string text) => Log($"<color=darkblue>{text}</color>");
    public static void LogGreen(string text) => Log($"<color=#00ff00>{text}</color>");
    public static void LogRed(string text) => Log($"<color=#DD0000>{text}</color>");
    public static void LogViolet(string text) => Log($"<color=#EE82EE>{text}</color>");
    public static void LogOrange(string text) => Log($"<color=#FFA500>{text}</color>");

    public static void Print(object value, string label) => PrintTo(value, label, Log, withEnd: true);

    public static void PrintWarning(object value, string label) => PrintTo(value, label, LogWarning, withEnd: true);

    public static void PrintError(object value, string label) => PrintTo(value, label, LogError, withEnd: false);

    /// <summary>Dumps a value (each item of a list of objects on its own line) under a label, in debug mode.</summary>
    static void PrintTo(object value, string label, Action<string> write, bool withEnd)
    {
        if (value == null || !DebugModeOn) return;
        if (value is List<object> items)
            for (int i = 0; i < items.Count; i++)
                write(Format(PrintItemLine, label, i, TextOf(items[i])));
        else
            write(Format(PrintLine, label, TextOf(value)));
        if (withEnd) write(PrintEnd);
    }

    static string Format(string template, params object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, template, args);

    static string TextOf(object value) => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture);
}
