/*
 * Exercises MyDebug through its two replaceable switch delegates and checks what reaches a
 * captured log. The tests set the delegates, write lines, then compare counts by level or exact
 * texts. The delegates are static and outlive a test, so Dispose turns both off again before
 * releasing the log.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Framework;

/// <summary>The debug logger writes only behind the developer switches, and never for LogError.</summary>
public sealed class MyDebugTests : IDisposable
{
    readonly CapturedLog log = new();

    public void Dispose()
    {
        MyDebug.Switches.isLog = () => false;
        MyDebug.Switches.isDebugModle = () => false;
        log.Dispose();
    }

    static void WriteEveryKind()
    {
        MyDebug.Log("plain");
        MyDebug.LogYellow("y");
        MyDebug.LogCyan(3.5f);
        MyDebug.LogRed("r");
        MyDebug.LogError("never");
        MyDebug.LogWarning("warn");
    }

    /// <summary>
    /// With isLog on, Log, LogYellow, LogCyan and LogRed give the 4 info lines; LogWarning depends
    /// on the debug switch alone, which is why (true, false) expects no warning.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 4, 0)]
    [InlineData(false, true, 0, 1)]
    [InlineData(true, true, 4, 1)]
    public void Lines_follow_the_two_switches(bool isLog, bool debugMode, int infoLines, int warningLines)
    {
        MyDebug.Switches.isLog = () => isLog;
        MyDebug.Switches.isDebugModle = () => debugMode;
        WriteEveryKind();
        Assert.Equal(infoLines, log.Count(LogLevel.Info));
        Assert.Equal(warningLines, log.Count(LogLevel.Warning));
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void Colour_wrappers_put_the_text_in_their_tag()
    {
        MyDebug.Switches.isLog = () => true;
        MyDebug.LogGreen("ok");
        MyDebug.LogCyan(1.5f);
        Assert.Equal(new[] { "<color=#00ff00>ok</color>", "<color=#00FFFF>1.5</color>" }, log.Lines.Select(l => l.text));
    }

    [Fact]
    public void Switches_are_read_at_every_call_and_start_off_with_each_host()
    {
        bool on = true;
        MyDebug.Switches.isLog = () => on;
        MyDebug.Log("a");
        // The delegate captures the variable, so changing it alters the next call without
        // assigning the switch again.
        on = false;
        MyDebug.Log("b");
        Assert.Single(log.Lines);

        MyDebug.Switches.isLog = () => true;
        // Starting the host replaces the delegate set just above, so this line is dropped and the
        // single entry is still "a".
        using (HeadlessHost.Start(_ => { })) MyDebug.Log("after a new host");
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Print_lists_each_item_then_an_end_line_in_debug_mode()
    {
        MyDebug.Switches.isLog = () => true;
        MyDebug.Switches.isDebugModle = () => true;
        MyDebug.Print(new List<object> { 1, "x" }, "L");
        // Adds nothing even with both switches on: the expected lines are Print's two items and
        // its end line.
        MyDebug.PrintError(new List<object> { 1 }, "E");
        Assert.Equal(new[]
        {
            "--------( * _ * )-------L-------[0]>>>1",
            "--------( * _ * )-------L-------[1]>>>x",
            "--------( * _ * )----------End----------",
        }, log.Lines.Select(l => l.text));
    }
}
