/*
 * Checks the layer stack, the tutorial copy of that stack, and the components that move, zoom or
 * look up objects in it. xUnit makes a new instance of the class for each test case, so each case
 * starts its own headless host from FrameworkScene.Build and reads the static tables that build
 * has filled. MakeMoved prepares an object for the ChangeLayer tests, which then steps the host or
 * dispatches an event to let the object settle. LayerControlBackUp.isBackUp is static and decides
 * which table serves, so tests that need one particular table set it before they act.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Framework;

public class SceneLayerTests : IDisposable
{
    /// <summary>
    /// Must stay above the host: field initializers run in order, and the capture has to be open
    /// before the scene build can log anything.
    /// </summary>
    readonly CapturedLog log = new();
    readonly HeadlessHost host = HeadlessHost.Start(FrameworkScene.Build);

    /// <summary>
    /// Undoes the set-up in reverse, so the capture is still open while the host shuts down.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        log.Dispose();
    }

    [Fact]
    public void The_stack_publishes_eighteen_numbered_layers_drawn_in_the_stacks_order()
    {
        Assert.Equal(18, LayerControl.layer.Count);
        // Sorting both sides drops the order from the comparison, so this proves that DrawOrder
        // names each enum value once, with none missing or doubled.
        Assert.Equal(Enum.GetValues<LayerType>().Order(), SceneLayers.DrawOrder.Order());
        int[] drawn = SceneLayers.DrawOrder.Select(type => LayerControl.layer[type].GetComponent<Canvas>()!.effectiveSortingOrder).ToArray();
        // Equal to its own sorted copy means the orders never fall. Together with the distinct
        // count below, that makes them strictly rising, so no two layers share a sorting order.
        Assert.Equal(drawn.Order(), drawn);
        Assert.Equal(drawn.Length, drawn.Distinct().Count());
        Assert.Same(LayerControl.layer[LayerType.LayerWindowUI], LayerControl.LayerWindowUI);
        Assert.Same(LayerControl.layer[LayerType.canvasTop], LayerControl.CanvasTop);
        Assert.Same(LayerControl.layer[LayerType.LayerEffect], LayerControl.LayerEffect);
        Assert.Same(LayerControl.layer[LayerType.LayerPos], LayerControl.LayerPos);
        Assert.Same(LayerControl.layer[LayerType.BackGround], LayerControl.BackGround);
        Assert.NotNull(LayerControl.m_canvasGroup1);
        Assert.NotNull(LayerControl.m_canvasGroup2);
    }

    [Fact]
    public void The_tutorial_table_has_every_layer_but_the_guide_each_drawn_just_above_its_main_layer()
    {
        // One fewer than the eighteen of the main stack, because LayerGuide has no tutorial copy.
        Assert.Equal(17, LayerControlBackUp.layer.Count);
        Assert.DoesNotContain(LayerType.LayerGuide, LayerControlBackUp.layer.Keys);
        foreach ((LayerType type, Transform t) in LayerControlBackUp.layer)
        {
            // The copy must be a separate transform. An alias of the main layer could not have a
            // sorting order of its own, five above it.
            Assert.NotSame(LayerControl.layer[type], t);
            Assert.Equal(SceneLayers.SortOrderOf(type) + 5, t.GetComponent<Canvas>()!.effectiveSortingOrder);
        }
    }

    [Theory]
    [InlineData(true, LayerType.LayerEffect, true)]
    [InlineData(true, LayerType.LayerGuide, false)]   // the tutorial table has no guide layer: the main one serves
    [InlineData(false, LayerType.LayerEffect, false)]
    public void The_layer_in_force_comes_from_the_tutorial_table_while_it_has_one(bool backUp, LayerType type, bool fromBackUp)
    {
        // Set for each row, because the flag decides the table. With it on, LayerEffect comes from
        // the tutorial table; with it off, the same type comes from the main one.
        LayerControlBackUp.isBackUp = backUp;
        Transform expected = fromBackUp ? LayerControlBackUp.layer[type] : LayerControl.layer[type];
        Assert.Same(expected, LayerControlBackUp.InForce(type));
    }

    /// <summary>An object under a holder in the window layer, moved by a ChangeLayer of the given settings.</summary>
    static (GameObject holder, GameObject moved) MakeMoved(LayerType type, bool follow, Vector3 offset)
    {
        // The holder sits off the origin, so an object that lost its parent's position on the way
        // to another layer would show up in the position checks.
        var holder = new GameObject("Holder", typeof(RectTransform));
        holder.transform.SetParent(LayerControl.LayerWindowUI, false);
        holder.transform.localPosition = new Vector3(40f, 60f, 0f);
        var moved = new GameObject("Moved", typeof(RectTransform));
        moved.transform.SetParent(holder.transform, false);
        moved.transform.localScale = new Vector3(2f, 2f, 1f);
        // Kept inactive while ChangeLayer is added and filled in, because its start-up code runs
        // on activation and must find the type, the follow flag and the offset already set.
        moved.SetActive(false);
        ChangeLayer change = moved.AddComponent<ChangeLayer>();
        change.m_type = type;
        change.m_followParentActive = follow;
        change.localPosition = offset;
        // Activation triggers the move, so on return the object already hangs under its target
        // layer and no longer under the holder.
        moved.SetActive(true);
        return (holder, moved);
    }

    [Fact]
    public void A_change_layer_made_at_start_up_moves_to_the_tutorial_layer_and_settles_on_its_parent_ten_fixed_steps_later()
    {
        (GameObject holder, GameObject moved) = MakeMoved(LayerType.LayerEffect, false, new Vector3(0f, 25f, 0f));
        Vector3 before = moved.transform.position;

        // No test code has set isBackUp here, so this also shows that the tutorial table is in
        // force right after the scene is built.
        Assert.Same(LayerControlBackUp.layer[LayerType.LayerEffect], moved.transform.parent);
        Assert.Equal(new Vector3(2f, 2f, 1f), moved.transform.localScale);
        Assert.Equal(before, moved.transform.position);

        // The holder moves after the object has left it. The settled position must therefore come
        // from where the holder is at settling time, not from where it was at activation.
        holder.transform.localPosition += new Vector3(100f, 0f, 0f);
        host.StepSeconds(0.5f);
        // The offset is in the units of the new layer, so its 25 is multiplied by that layer's
        // world scale before it is added to the holder's world position.
        Vector3 settled = holder.transform.position + new Vector3(0f, 25f, 0f) * moved.transform.parent!.lossyScale.y;
        Assert.True((moved.transform.position - settled).magnitude < 0.01f, $"at {moved.transform.position}, expected {settled}");
    }

    [Fact]
    public void A_guide_layer_change_while_the_tutorial_table_is_in_force_lands_in_the_main_guide_layer()
    {
        (_, GameObject moved) = MakeMoved(LayerType.LayerGuide, false, Vector3.zero);
        Assert.Same(LayerControl.LayerGuide, moved.transform.parent);
        // Falling back to the main table is a normal path and must not log an error.
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_followed_object_shows_hides_and_dies_with_the_parent_it_came_from()
    {
        // Turned off before MakeMoved, since the target layer is chosen on activation. With the
        // flag on, the object would look for its layer in the tutorial table first.
        LayerControlBackUp.isBackUp = false;
        (GameObject holder, GameObject moved) = MakeMoved(LayerType.LayerBubble, true, Vector3.zero);
        Assert.Same(LayerControl.LayerBubble, moved.transform.parent);

        // The object is no longer a child of the holder, and activeSelf ignores ancestors anyway,
        // so the change seen below can come only from the follow logic.
        holder.SetActive(false);
        Assert.False(moved.activeSelf);
        holder.SetActive(true);
        Assert.True(moved.activeSelf);
        // Destroy takes effect at the end of a frame, so frames must pass before the object can be
        // seen to have gone with its holder.
        Engine.Object.Destroy(holder);
        host.Step(2);
        // Uses the engine's own equality, which treats a destroyed object as null. Assert.Null
        // compares the reference and would fail here.
        Assert.True(moved == null);
    }

    [Fact]
    public void The_position_update_event_settles_once_and_then_lets_go()
    {
        (GameObject holder, GameObject moved) = MakeMoved(LayerType.LayerEffect, false, Vector3.zero);
        holder.transform.localPosition = new Vector3(-80f, 0f, 0f);
        // No frame passes between moving the holder and this check, so the event settles the
        // object at once, without the delay of the timed settling.
        DispathMethod.dispathEvent(ChangeLayer.PositionUpdate);
        Assert.True((moved.transform.position - holder.transform.position).magnitude < 0.01f);

        // Lets the time for the delayed settling run out, so that neither it nor the event still
        // holds the object when the holder moves again.
        host.StepSeconds(0.5f);
        holder.transform.localPosition = Vector3.zero;
        DispathMethod.dispathEvent(ChangeLayer.PositionUpdate);
        // The holder has gone 80 units across while the object stayed behind, so a gap well above
        // the 0.01 tolerance shows that the second event had no effect.
        Assert.True((moved.transform.position - holder.transform.position).magnitude > 1f);
    }

    [Fact]
    public void The_board_zoom_scales_every_board_layer_in_a_normal_level_and_only_the_tutorial_board_and_effects_in_a_tutorial()
    {
        LayerBalckScaleControl zoom = LayerBalckScaleControl.m_instance;
        Transform[] normal = { zoom.transform, zoom.orderLayerTran, zoom.backLayerTran, LayerControl.LayerEffect };

        // The tutorial zoom reaches the back layer and the effect layer, while the main board
        // transform stays at one. The z scale is left at 1.
        zoom.DoScalHaveGuide(0.8f);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), zoom.backLayerTran.localScale);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), LayerControl.LayerEffect.localScale);
        Assert.Equal(Vector3.one, zoom.transform.localScale);

        // Takes no factor, yet all four layers end at 0.8, so the factor from the call above has
        // to be remembered. The order of the two calls matters.
        zoom.retSetLayerScale();
        Assert.All(normal, t => Assert.Equal(new Vector3(0.8f, 0.8f, 1f), t.localScale));
        // LayerPos is not in the list above because it is a child of the zoomed transform and
        // inherits its scale.
        Assert.Same(zoom.transform, LayerControl.LayerPos.parent);
    }

    [Fact]
    public void The_main_canvas_and_its_edge_containers_are_found_by_name()
    {
        Assert.Same(UIManager.Instance.Canvas, UICanvas.transf);
        Assert.Equal(UIManager.RootName, UIManager.Instance.UIRoot.name);
        Assert.Same(UIManager.Instance.Canvas.gameObject, UIManager.Instance.FindGameObject);
        Assert.Equal(UICanvas.TopName, UICanvas.topCentent.name);
        Assert.Equal(UICanvas.BottomName, UICanvas.buttomCentent.name);
        Assert.Same(LayerControl.LayerGameUI, UICanvas.middleCentent.parent);

        // The immediate form needs no frame to pass. Afterwards the lookups must give a plain
        // null, since Assert.Null would reject a reference to a destroyed object.
        Engine.Object.DestroyImmediate(UIManager.Instance.UIRoot.gameObject);
        Assert.Null(UICanvas.transf);
        Assert.Null(UIManager.Instance.Canvas);
    }

    /// <summary>
    /// The index is the level modulo the three pictures, wrapped to stay in range: 4 gives 1, 3
    /// gives 0, and -2 gives 1, where the C# remainder alone would be -2.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 0)]
    [InlineData(1, 1)]
    [InlineData(-2, 1)]
    public void The_background_shown_is_the_highest_level_reached_round_the_list(int level, int shown)
    {
        // Stored before the event is sent, because the switcher reads the level when it handles
        // ReStart.
        LocalDataManager.SetInt("CurrentMaxLevel", level);
        DispathMethod.dispathEvent(BackGroundUI.ReStart);

        BackGroundUI backgrounds = LayerControl.BackGround.GetComponent<BackGroundUI>()!;
        Assert.Equal(3, backgrounds.m_backGroundList.Count);
        for (int i = 0; i < 3; i++) Assert.Equal(i == shown, backgrounds.m_backGroundList[i].activeSelf);
    }

    [Fact]
    public void A_destroyed_background_switcher_no_longer_listens()
    {
        BackGroundUI backgrounds = LayerControl.BackGround.GetComponent<BackGroundUI>()!;
        // Taken before the component is destroyed. Only the component goes, so the pictures
        // themselves live on and can still be inspected.
        List<GameObject> pictures = backgrounds.m_backGroundList;
        Engine.Object.DestroyImmediate(backgrounds);
        // Level 2 would select picture 2, so a handler left behind would switch that picture on.
        LocalDataManager.SetInt("CurrentMaxLevel", 2);
        DispathMethod.dispathEvent(BackGroundUI.ReStart);
        Assert.False(pictures[2].activeSelf);
    }
}
