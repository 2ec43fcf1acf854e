/*
 * Checks that ChildRuns.Run carries the outcome of a child process back to the calling test. The
 * theory passes the name of a static method of this class, which the child looks up and runs with
 * the given arguments; an exception there must surface here as a FailException with the child's
 * message.
 */
using Xunit;
using Xunit.Sdk;

namespace Game.Tests.Window;

/// <summary>A part run in a child process passes or fails the test that started it, with the child's own error.</summary>
public class ChildRunsTests
{
    public static TheoryData<string, string[], string?> Calls => new()
    {
        { nameof(Passes), ["a", "b"], null },
        { nameof(Fails), ["level 7"], "part level 7 went wrong" },
        { "NoSuchMethod", [], "usage: TYPE METHOD" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_child_reports_its_outcome(string method, string[] args, string? error)
    {
        // Two parts are started with the same arguments.
        void Run() => ChildRuns.Run(typeof(ChildRunsTests), method, [args, args]);
        if (error == null)
        {
            Run();
            return;
        }
        string message = Assert.Throws<FailException>(Run).Message;
        Assert.Contains(error, message);
        Assert.Contains($"ChildRunsTests.{method}", message);
    }

    static void Passes(string[] args)
    {
        // Throwing is the only way to report a failure from the child, so this proves that both
        // arguments arrive whole and in order.
        if (args is not ["a", "b"]) throw new InvalidOperationException($"arguments arrived as {string.Join(',', args)}");
    }

    static void Fails(string[] args) => throw new InvalidOperationException($"part {args[0]} went wrong");
}
