/*
 * Tests how transforms are made to follow others: an anchor with a list of sons, a lock with
 * items, a parent and its sons paired by an event, and a label that copies a target's height. Each
 * test builds bare nodes on a headless host, moves one of them, then calls the component's own
 * method or steps the host so that its per-frame work runs. xUnit makes a new instance for each
 * test, so each gets a fresh host and Dispose ends it. Many tests first push a follower off its
 * place by hand, because only then would an unwanted write show.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class FollowTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    static Transform Node(string name) => new GameObject(name).transform;

    /// <summary>
    /// Calls SetPosition once while anchor and follower both stand at the origin, so the starting
    /// place is already taken in and a test sees only the effect of later moves.
    /// </summary>
    static PositionFollow Anchor(out Transform follower)
    {
        PositionFollow anchor = new GameObject("Anchor").AddComponent<PositionFollow>();
        follower = Node("Piece");
        anchor.m_sons.Add(follower);
        anchor.SetPosition();
        return anchor;
    }

    [Fact]
    public void An_anchor_moves_its_followers_only_when_it_has_moved()
    {
        PositionFollow anchor = Anchor(out Transform piece);
        anchor.transform.position = new Vector3(50f, 20f, 0f);
        host.Step();
        Assert.Equal(new Vector3(50f, 20f, 0f), piece.position);

        piece.position = new Vector3(-7f, 3f, 0f);   // moved by something else, e.g. a flight
        host.Step(3);
        // A direct call must respect the same "has it moved" check as the per-frame path, so the
        // piece keeps the place it was given by hand.
        anchor.SetPosition();
        Assert.Equal(new Vector3(-7f, 3f, 0f), piece.position);

        // Near 20, neighbouring floats lie about 1.9e-6 apart, so adding 1e-6 rounds up to the
        // next one. The anchor's y really changes by the smallest possible amount, and the piece
        // must still stay.
        anchor.transform.position += new Vector3(0f, 1e-6f, 0f);   // below the tolerance
        host.Step();
        Assert.Equal(new Vector3(-7f, 3f, 0f), piece.position);
    }

    [Fact]
    public void Followers_under_different_parents_each_land_on_the_anchor()
    {
        PositionFollow anchor = new GameObject("Anchor").AddComponent<PositionFollow>();
        Transform near = Node("Near"), far = Node("Far");
        near.position = new Vector3(10f, -4f, 0f);
        far.position = new Vector3(-30f, 8f, 0f);
        // The scale means a plain offset is not enough: son B needs local (27.5, 2), since -30 + 2
        // * 27.5 = 25 and 8 + 2 * 2 = 12, while the sons under near need local (15, 16).
        far.localScale = new Vector3(2f, 2f, 1f);
        // The parents alternate near, far, near, none, so a local place worked out for one son is
        // wrong for the next one in the list.
        Transform[] sons = { Node("A"), Node("B"), Node("C"), Node("Loose") };
        sons[0].SetParent(near, false);
        sons[1].SetParent(far, false);
        sons[2].SetParent(near, false);
        anchor.m_sons.AddRange(sons);

        anchor.transform.position = new Vector3(25f, 12f, 0f);
        anchor.SetPosition();

        foreach (Transform son in sons)
            Assert.Equal(new Vector3(25f, 12f, 0f), son.position);
    }

    // A cell's views sit beside its anchor: they take the anchor's local place bit for bit, a move of the board
    // above them all carries them without a write, and a view moved by its own player (a landing bounce) keeps
    // that offset through the board's shake until the anchor itself moves again.
    [Fact]
    public void Views_beside_the_anchor_take_its_local_place_and_ride_the_moves_above()
    {
        Transform board = Node("Board"), cell = Node("Cell");
        // An uneven scale and offset make a round trip through world space liable to rounding,
        // which the exact comparison of local positions further down would reveal.
        board.localScale = new Vector3(0.37f, 0.37f, 1f);
        board.localPosition = new Vector3(123.456f, -77.7f, 0f);
        cell.SetParent(board, false);
        cell.localPosition = new Vector3(61.3f, 9.9f, 0f);
        PositionFollow anchor = new GameObject("Move").AddComponent<PositionFollow>();
        anchor.transform.SetParent(cell, false);
        Transform content = Node("Content");
        content.SetParent(cell, false);
        anchor.m_sons.Add(content);
        // Lets the anchor take in its first place, so the next step reacts to the move alone.
        host.Step();

        anchor.transform.localPosition = new Vector3(10.1f, -3.3f, 0f);
        host.Step();
        Assert.Equal(anchor.transform.localPosition, content.localPosition);

        // Puts the content at local y -3.3 + 5 = 1.7, an offset from the anchor that must outlive
        // the shake.
        content.localPosition += new Vector3(0f, 5f, 0f);
        // Three frames with three different moves: the anchor's world position changes each time
        // while its local one does not, so a check on world position would pull the content back.
        for (int shake = 1; shake <= 3; shake++)
        {
            board.localPosition += new Vector3(shake * 0.7f, -shake * 0.3f, 0f);
            host.Step();
        }
        Assert.Equal(new Vector3(10.1f, 1.7f, 0f), content.localPosition);

        // Once the anchor itself moves, its place wins and the offset of 5 is dropped rather than
        // carried along.
        anchor.transform.localPosition = new Vector3(-4f, 2f, 0f);
        host.Step();
        Assert.Equal(new Vector3(-4f, 2f, 0f), content.localPosition);
    }

    [Fact]
    public void A_lock_snaps_its_items_on_Zero_even_when_it_has_not_moved()
    {
        PositionFollowLock anchor = new GameObject("Lock").AddComponent<PositionFollowLock>();
        Transform overlay = Node("Overlay");
        anchor.m_Items.Add(overlay);
        // Settles the lock at the origin, so that FastUpdate below finds an anchor that has not
        // moved and leaves the overlay at (9, 9).
        anchor.Zero();
        overlay.position = new Vector3(9f, 9f, 0f);
        anchor.FastUpdate();
        Assert.Equal(new Vector3(9f, 9f, 0f), overlay.position);
        // Unlike FastUpdate, Zero writes without asking whether the anchor moved, which is what
        // brings the overlay back to the origin.
        anchor.Zero();
        Assert.Equal(Vector3.zero, overlay.position);
    }

    [Fact]
    public void A_lock_that_waited_while_empty_places_an_item_pinned_after_its_anchor_moved()
    {
        PositionFollowLock anchor = new GameObject("Lock").AddComponent<PositionFollowLock>();
        host.Step();
        // The anchor moves while the list is empty and two frames pass. That move must not be used
        // up by those frames, or the item added afterwards would stay at the origin.
        anchor.transform.position = new Vector3(30f, 0f, 0f);
        host.Step(2);
        Transform overlay = Node("Overlay");
        anchor.AddItem(overlay);
        host.Step();
        Assert.Equal(new Vector3(30f, 0f, 0f), overlay.position);

        overlay.position = new Vector3(1f, 1f, 0f);   // the anchor holds still: left where it is
        host.Step(2);
        Assert.Equal(new Vector3(1f, 1f, 0f), overlay.position);
        // A fresh move ends the overlay's freedom: it goes to the anchor's new place, not to its
        // hand-set place plus the difference of 10.
        anchor.transform.position = new Vector3(40f, 0f, 0f);
        host.Step();
        Assert.Equal(new Vector3(40f, 0f, 0f), overlay.position);
    }

    // A cell's overlay sits in a layer of the same board: the board's shake carries anchor and overlay alike, so
    // an overlay moved by something else keeps its offset. One in a container the shake does not move is put
    // back on the anchor at each of the board's moves.
    [Fact]
    public void A_lock_rides_the_moves_of_the_node_above_it_and_its_items_but_follows_those_above_it_alone()
    {
        // Cell and layer are siblings under the board, while apart is a root of its own. The board
        // is thus the nearest node above both the anchor and the shared overlay, but not above the
        // lone one.
        Transform board = Node("Board"), cell = Node("Cell"), layer = Node("Layer"), apart = Node("Overlays");
        cell.SetParent(board, false);
        layer.SetParent(board, false);
        cell.localPosition = new Vector3(40f, 40f, 0f);
        PositionFollowLock anchor = new GameObject("LockMove").AddComponent<PositionFollowLock>();
        anchor.transform.SetParent(cell, false);
        Transform shared = Node("Black"), alone = Node("Bubble");
        shared.SetParent(layer, false);
        alone.SetParent(apart, false);
        anchor.AddItem(shared);
        host.Step();
        Assert.Equal(new Vector3(40f, 40f, 0f), shared.position);

        // The overlay goes to y 45, and the board's (3, -2) then carries it to (43, 43). Had the
        // lock written it, it would stand on the anchor at (43, 38).
        shared.position += new Vector3(0f, 5f, 0f);
        board.localPosition = new Vector3(3f, -2f, 0f);
        host.Step(2);
        Assert.Equal(new Vector3(43f, 43f, 0f), shared.position);

        // From here one item lies outside the board, so the board's moves no longer carry the
        // whole list and the lock has to place its items itself.
        anchor.AddItem(alone);
        host.Step();
        Assert.Equal(new Vector3(43f, 38f, 0f), alone.position);
        board.localPosition = new Vector3(-1f, 6f, 0f);
        host.Step();
        Assert.Equal(new Vector3(39f, 46f, 0f), alone.position);
        // The shared overlay is placed along with the lone one and loses its offset of 5: keeping
        // it would give y 51 instead of 46.
        Assert.Equal(new Vector3(39f, 46f, 0f), shared.position);
    }

    /// <summary>
    /// Builds the son on an inactive object, so that its event and isMul are already set when the
    /// component first becomes active.
    /// </summary>
    static PositionEventSon Son(string name, bool isMul)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        PositionEventSon son = go.AddComponent<PositionEventSon>();
        son.m_Event = PositionEvent.引导棋盘坐标;
        son.isMul = isMul;
        go.SetActive(true);
        return son;
    }

    /// <summary>
    /// Only sets the event. No son is joined here: a test does that by calling FindPositionSon,
    /// after the sons it wants found have been made.
    /// </summary>
    static PositionEventParent Parent(string name)
    {
        PositionEventParent parent = new GameObject(name).AddComponent<PositionEventParent>();
        parent.m_Event = PositionEvent.引导棋盘坐标;
        return parent;
    }

    [Fact]
    public void A_son_moves_by_its_parents_displacement_and_carries_the_anchors_inside_it()
    {
        PositionEventSon son = Son("Board", false);
        // A start away from the parent's place tells displacement from copying: the son must end
        // at -40 + 1000 = 960, not at 1000.
        son.transform.position = new Vector3(0f, -40f, 0f);
        PositionFollow anchor = Anchor(out Transform piece);
        // Keeps the anchor's world place at the origin, so it and the piece still coincide when
        // the son starts to move.
        anchor.transform.SetParent(son.transform, true);
        PositionEventParent panel = Parent("Panel");
        panel.FindPositionSon();

        panel.transform.position = new Vector3(0f, 1000f, 0f);
        // No host step follows, so this one call must move the son and also bring the followers of
        // the anchors below it up to date.
        panel.SetPosition();
        Assert.Equal(new Vector3(0f, 960f, 0f), son.transform.position);
        Assert.Equal(anchor.transform.position, piece.position);
        Assert.Equal(new[] { anchor }, panel.m_followsons);
    }

    [Fact]
    public void A_son_made_after_an_announcement_waits_for_the_next_one()
    {
        PositionEventParent panel = Parent("Panel");
        panel.FindPositionSon();
        PositionEventSon late = Son("Late", false);
        // Becoming active does not join a son to a parent that has already looked; the list is
        // filled by FindPositionSon.
        Assert.Empty(panel.m_sons);
        panel.FindPositionSon();
        Assert.Equal(new[] { late.transform }, panel.m_sons);
    }

    [Fact]
    public void A_single_use_son_joins_one_parent_and_a_multi_use_son_joins_each_once()
    {
        PositionEventSon once = Son("Once", false), many = Son("Many", true);
        PositionEventParent first = Parent("First"), second = Parent("Second");
        first.FindPositionSon();
        second.FindPositionSon();
        // The repeated search must neither add the multi-use son a second time, which would double
        // its moves, nor take the single-use son from the first parent.
        second.FindPositionSon();

        Assert.Equal(new[] { once.transform, many.transform }, first.m_sons);
        Assert.Equal(new[] { many.transform }, second.m_sons);

        // Each parent adds its own displacement, so the son they share ends at (10, 5) and the
        // single-use one at (10, 0).
        first.transform.position += new Vector3(10f, 0f, 0f);
        second.transform.position += new Vector3(0f, 5f, 0f);
        host.Step();
        Assert.Equal(new Vector3(10f, 5f, 0f), many.transform.position);
        Assert.Equal(new Vector3(10f, 0f, 0f), once.transform.position);

        // A destroyed son has to leave the lists of both parents, and the step gives the removal a
        // frame to happen.
        Engine.Object.Destroy(many.gameObject);
        host.Step();
        Assert.Equal(new[] { once.transform }, first.m_sons);
        Assert.Empty(second.m_sons);
    }

    [Fact]
    public void Reset_takes_the_current_place_without_moving_the_sons()
    {
        PositionEventSon son = Son("Board", false);
        PositionEventParent panel = Parent("Panel");
        panel.FindPositionSon();
        panel.transform.position = new Vector3(0f, 300f, 0f);
        // Makes the new place the one that displacement is measured from. The step then finds a
        // displacement of zero, where without this call the son would be moved up by 300.
        panel.Reset();
        host.Step();
        Assert.Equal(Vector3.zero, son.transform.position);
    }

    [Fact]
    public void A_locked_position_takes_only_the_targets_local_height()
    {
        LockPosition locked = new GameObject("Label").AddComponent<LockPosition>();
        // Values on x and z that differ from the target's show that just y is copied, as -12.
        locked.transform.localPosition = new Vector3(3f, 0f, 1f);
        locked.m_target = Node("Target");
        locked.m_target.localPosition = new Vector3(80f, -12f, 5f);
        host.Step();
        Assert.Equal(new Vector3(3f, -12f, 1f), locked.transform.localPosition);
    }
}
