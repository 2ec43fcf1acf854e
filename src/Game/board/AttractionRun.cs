namespace Game;

/// <summary>
/// Counts the visits of one windmill attraction still to come (a flight in the air or a cage hit not yet made).
/// Steps that must follow the last visit wait here and run, in the order they asked, once the count is zero.
/// </summary>
public sealed class AttractionRun
{
    int pending;
    readonly List<Action> waiting = new();

    public AttractionRun(int visits) => pending = visits;

    public bool Done => pending <= 0;

    /// <summary>One visit is over (a flight landed or a cage was hit).</summary>
    public void Visited()
    {
        pending--;
        if (!Done) return;
        var due = new List<Action>(waiting);
        waiting.Clear();
        foreach (Action step in due) step();
    }

    /// <summary>Runs the step now when every visit is over, else right after the last one.</summary>
    public void WhenDone(Action step)
    {
        if (Done) step();
        else waiting.Add(step);
    }
}
