using Engine;

namespace Game.Tests.Fuzz;

/// <summary>
/// Feeds one parser mutated copies of its valid seed texts and records every input it crashed on: an
/// exception that escaped, or one that was caught somewhere and only logged with its stack.
/// </summary>
sealed class FuzzRun
{
    public sealed record Result(string Parser, int Inputs, IReadOnlyList<string> Crashes)
    {
        public override string ToString() => $"{Parser}: {Inputs} inputs, {Crashes.Count} crashes";
    }

    public static Result Run(string parser, IReadOnlyList<string> seeds, int inputs, int seed, Action<string, int> parse)
    {
        var mutator = new TextMutator(seed);
        var crashes = new List<string>();
        string? trace = null;
        void Watch(LogLevel level, string line)
        {
            if (line.Contains("\n   at ")) trace = line;
        }
        bool consoleWas = Log.WriteToConsole;
        Log.WriteToConsole = false;
        Log.MessageLogged += Watch;
        try
        {
            for (int i = 0; i < inputs; i++)
            {
                string text = mutator.Mutate(seeds[i % seeds.Count]);
                trace = null;
                try { parse(text, i); }
                catch (Exception e) { crashes.Add(Crash(i, text, e.ToString())); }
                if (trace != null) crashes.Add(Crash(i, text, "logged: " + trace));
            }
        }
        finally
        {
            Log.MessageLogged -= Watch;
            Log.WriteToConsole = consoleWas;
        }
        return new Result(parser, inputs, crashes);
    }

    static string Crash(int input, string text, string what)
    {
        string shown = text.Length > 300 ? text[..300] + "..." : text;
        return $"input {input}: {shown}\n{what}";
    }
}
