using Engine;

namespace Game.Tests.Framework;

/// <summary>Collects the engine log lines written while it is alive.</summary>
sealed class CapturedLog : IDisposable
{
    readonly bool consoleWas = Log.WriteToConsole;
    public readonly List<(LogLevel level, string text)> Lines = new();

    public CapturedLog()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += OnLine;
    }

    void OnLine(LogLevel level, string text) => Lines.Add((level, text));

    public int Count(LogLevel level) => Lines.Count(l => l.level == level);

    public void Dispose()
    {
        Log.MessageLogged -= OnLine;
        Log.WriteToConsole = consoleWas;
    }
}

/// <summary>Runs a test class under a given current culture, so codecs are checked under comma-decimal cultures too.</summary>
public abstract class CultureScope : IDisposable
{
    readonly System.Globalization.CultureInfo previous = System.Globalization.CultureInfo.CurrentCulture;

    protected CultureScope(string culture) =>
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo(culture);

    public void Dispose() => System.Globalization.CultureInfo.CurrentCulture = previous;
}
