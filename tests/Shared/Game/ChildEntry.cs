using System.Reflection;

namespace Game.Tests;

/// <summary>
/// The test assembly's entry point. The test host loads the assembly as a library and never calls it; a test
/// that spreads its work over processes starts this assembly with a static method's type and name and the
/// method's arguments (see <see cref="Game.Tests.Window.ChildRuns"/>), and that method runs here in a process of its own,
/// with a fresh copy of the engine's process-wide state.
/// </summary>
static class ChildEntry
{
    public const int Failed = 1, BadCall = 2;

    static int Main(string[] args)
    {
        if (args.Length == 0) return 0;
        if (args.Length < 2 || Find(args[0], args[1]) is not { } method)
        {
            Console.Error.WriteLine($"usage: TYPE METHOD [ARG...], naming a static method that takes string[]; got '{string.Join(' ', args)}'");
            return BadCall;
        }
        try
        {
            method.Invoke(null, [args[2..]]);
            return 0;
        }
        catch (TargetInvocationException e)
        {
            Console.Error.WriteLine(e.InnerException);
            return Failed;
        }
    }

    static MethodInfo? Find(string type, string name) =>
        Type.GetType(type)?.GetMethod(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [typeof(string[])]);
}
