using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>
/// A behaviour may leave its LateUpdate out until its transform may have moved; it must be called again in
/// the very walk where the old every-frame call would first have seen the move.
/// </summary>
public class LateUpdateWaitTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    static readonly List<string> Calls = new();

    public LateUpdateWaitTests() => Calls.Clear();

    public void Dispose() => host.Dispose();

    /// <summary>Notes each LateUpdate, then waits for a move.</summary>
    sealed class Follower : Behaviour
    {
        public string Tag = "";
        protected internal override void LateUpdate()
        {
            Calls.Add($"{Tag}@{Time.frameCount}");
            SkipLateUpdateUntilMoved();
        }
    }

    /// <summary>Moves a node from its LateUpdate, ahead of the followers enabled after it.</summary>
    sealed class Mover : Behaviour
    {
        public Transform? target;
        protected internal override void LateUpdate()
        {
            if (target != null) target.localPosition += Vector3.one;
            target = null;
        }
    }

    static Follower Follow(string tag, Transform parent)
    {
        var go = new GameObject(tag);
        go.transform.SetParent(parent, false);
        var f = go.AddComponent<Follower>();
        f.Tag = tag;
        return f;
    }

    [Fact]
    public void A_waiting_follower_is_called_again_when_it_or_a_node_above_it_moves_and_in_the_same_walk()
    {
        var board = new GameObject("board").transform;
        var mover = board.gameObject.AddComponent<Mover>();
        Follower a = Follow("a", board), b = Follow("b", board);
        host.Step(3);
        Assert.Equal(new[] { "a@1", "b@1" }, Calls);

        board.localPosition = new Vector3(0, 5, 0);      // between frames: both are called in the next walk
        host.Step();
        b.transform.localScale = new Vector3(2, 2, 2);
        host.Step();
        mover.target = b.transform;                      // moved in the walk, before b's turn: b is called in it
        host.Step();
        mover.target = board;
        host.Step();
        Assert.Equal(new[] { "a@1", "b@1", "a@4", "b@4", "b@5", "b@6", "a@7", "b@7" }, Calls);
    }

    [Fact]
    public void Among_many_waiting_followers_only_the_moved_ones_are_called()
    {
        var board = new GameObject("board").transform;
        Follower[] all = Enumerable.Range(0, 200).Select(i => Follow($"f{i}", board)).ToArray();
        host.Step();
        Calls.Clear();

        all[0].transform.localPosition = Vector3.one;
        all[150].transform.localPosition = Vector3.one;
        all[199].transform.localPosition = Vector3.one;
        host.Step();
        all[37].transform.localPosition = Vector3.one;
        host.Step();
        Assert.Equal(new[] { "f0@2", "f150@2", "f199@2", "f37@3" }, Calls);
    }

    [Fact]
    public void Disabling_a_waiting_follower_ends_its_wait_and_a_node_given_a_rect_wakes_its_followers()
    {
        var board = new GameObject("board").transform;
        Follower a = Follow("a", board);
        host.Step(2);
        a.enabled = false;
        a.enabled = true;
        host.Step();

        a.gameObject.AddComponent<RectTransform>();       // the old transform is replaced and changes no more
        host.Step();
        a.transform.localPosition = Vector3.one;
        host.Step();
        Assert.Equal(new[] { "a@1", "a@3", "a@4", "a@5" }, Calls);
    }

    /// <summary>Notes each LateUpdate, then waits until it is handed something.</summary>
    sealed class Idler : Behaviour
    {
        protected internal override void LateUpdate()
        {
            Calls.Add($"idle@{Time.frameCount}");
            SkipLateUpdateUntilResumed();
        }

        public void Hand() => ResumeLateUpdate();
    }

    [Fact]
    public void A_behaviour_waiting_to_be_resumed_sleeps_through_moves_and_wakes_when_resumed_or_enabled_again()
    {
        var board = new GameObject("board").transform;
        var idler = new GameObject("idler").AddComponent<Idler>();
        idler.transform.SetParent(board, false);
        host.Step(2);
        board.localPosition = Vector3.one;
        idler.transform.localPosition = Vector3.one;
        host.Step();
        idler.Hand();
        host.Step(2);
        idler.enabled = false;
        idler.enabled = true;
        host.Step();
        Assert.Equal(new[] { "idle@1", "idle@4", "idle@6" }, Calls);
    }

    /// <summary>Waits for a move while it holds something, else until it is handed something.</summary>
    sealed class Holder : Behaviour
    {
        public bool holds = true;
        protected internal override void LateUpdate()
        {
            Calls.Add($"hold@{Time.frameCount}");
            if (holds) SkipLateUpdateUntilMoved();
            else SkipLateUpdateUntilResumed();
        }

        public void Hand()
        {
            holds = true;
            ResumeLateUpdate();
        }
    }

    // A wait for a move leaves its watch on the node after waking: a later wait of the other kind must not be
    // woken by it, and a later wait for a move must be.
    [Fact]
    public void A_behaviour_switching_between_the_waits_wakes_only_for_the_one_it_is_in()
    {
        var board = new GameObject("board").transform;
        var holder = new GameObject("holder").AddComponent<Holder>();
        holder.transform.SetParent(board, false);
        host.Step(2);
        holder.holds = false;
        board.localPosition = Vector3.one;             // wakes it at 3; it now waits to be handed something
        host.Step();
        _ = holder.transform.position;                 // read, as a draw would: the node is known when it moves
        board.localPosition = Vector3.zero;
        holder.transform.localPosition = Vector3.one;
        host.Step(2);
        holder.Hand();                                 // called at 6, waits for a move again
        host.Step(2);
        board.localPosition = Vector3.one;
        host.Step();
        Assert.Equal(new[] { "hold@1", "hold@3", "hold@6", "hold@8" }, Calls);
    }

    /// <summary>Notes each LateUpdate, then waits for a move below an ancestor, or of any node above when none is given.</summary>
    sealed class ChainFollower : Behaviour
    {
        public Transform? below;
        protected internal override void LateUpdate()
        {
            Calls.Add($"chain@{Time.frameCount}");
            if (below != null) SkipLateUpdateUntilMovedBelow(below);
            else SkipLateUpdateUntilMoved();
        }
    }

    [Fact]
    public void A_wait_for_a_move_below_an_ancestor_sleeps_through_its_moves_and_wakes_for_the_chain_under_it()
    {
        Transform board = new GameObject("board").transform, cell = new GameObject("cell").transform, other = new GameObject("other").transform;
        cell.SetParent(board, false);
        var follower = new GameObject("anchor").AddComponent<ChainFollower>();
        follower.gameObject.AddComponent<RectTransform>();
        follower.transform.SetParent(cell, false);
        follower.below = board;
        host.Step(2);
        board.localPosition = Vector3.one;                   // the ancestor itself: sleeps on
        board.localScale = new Vector3(2, 2, 2);
        host.Step();
        cell.localPosition = Vector3.one;                    // a node under it: 4
        host.Step();
        ((RectTransform)follower.transform).sizeDelta = new Vector2(3, 3);   // its own rect: 5
        host.Step();
        follower.transform.SetParent(other, true);           // a new parent, board no longer above: 6
        host.Step();
        follower.below = null;
        other.localPosition = Vector3.zero;                  // 7, and from now on moves above count too
        other.localPosition = Vector3.one;
        host.Step();
        other.localPosition = Vector3.zero;                  // 8
        host.Step();
        follower.below = other;
        other.localPosition = Vector3.one;                   // 9, then asleep again for the new ancestor's moves
        host.Step();
        other.localPosition = Vector3.zero;
        host.Step();
        follower.transform.localPosition = Vector3.one;      // 11
        host.Step();
        Assert.Equal(new[] { "chain@1", "chain@4", "chain@5", "chain@6", "chain@7", "chain@8", "chain@9", "chain@11" }, Calls);
    }
}
