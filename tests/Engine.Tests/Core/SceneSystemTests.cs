/*
 * Records the order in which a frame calls scene systems and ordinary behaviours. Probe systems
 * and a Marker behaviour write their names into one static list while the host steps, and the test
 * compares that list frame by frame. It then changes the set of systems in the middle of a frame
 * to see when the change takes effect.
 */
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>Engine systems run at their stage of the frame, by order within it, however they were added.</summary>
public class SceneSystemTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    /// <summary>
    /// Static because AddComponent makes the Marker and cannot hand it a list; emptied before each
    /// test by the constructor.
    /// </summary>
    static readonly List<string> Calls = new();

    public SceneSystemTests() => Calls.Clear();

    public void Dispose() => host.Dispose();

    sealed class Probe(string tag, FrameStage stage, int order) : ISceneSystem
    {
        /// <summary>
        /// Runs inside Tick, after the tag is recorded, which lets a test change the scene while
        /// systems are being walked.
        /// </summary>
        public Action? onTick;
        public FrameStage Stage => stage;
        public int Order => order;

        public void Tick()
        {
            Calls.Add(tag);
            onTick?.Invoke();
        }
    }

    sealed class Marker : Behaviour
    {
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
    }

    [Fact]
    public void Systems_run_at_their_stage_by_order_and_one_added_or_removed_counts_from_the_next_walk()
    {
        Scene scene = Scene.Active;
        new GameObject("marker").AddComponent<Marker>();
        var lateB = new Probe("late 2", FrameStage.LateUpdate, 2);
        var early = new Probe("early", FrameStage.EarlyUpdate, 0);
        var late = new Probe("late 1", FrameStage.LateUpdate, 1);
        var update = new Probe("update", FrameStage.Update, 5);
        // Added out of order on purpose: "late 2" goes in before "late 1" but must run after it.
        foreach (Probe p in new[] { lateB, early, late, update }) scene.AddSystem(p);
        host.Step();
        // Drops the calls of the first frame, so only the second is compared.
        Calls.Clear();
        host.Step();
        // Within a stage the behaviours come first: Marker's "Update" precedes the system
        // "update", and "LateUpdate" precedes both late systems.
        Assert.Equal(new[] { "early", "Update", "update", "LateUpdate", "late 1", "late 2" }, Calls);

        // Added from a late system's tick: an early one waits for the next frame, a later late one too.
        late.onTick = () =>
        {
            // Clears itself first, so the change happens in one frame only.
            late.onTick = null;
            scene.AddSystem(new Probe("early 2", FrameStage.EarlyUpdate, 1));
            scene.AddSystem(new Probe("late 3", FrameStage.LateUpdate, 3));
            scene.RemoveSystem(update);
        };
        Calls.Clear();
        host.Step();
        // The frame is unchanged: "update" had already run when it was removed, and "late 3" was
        // added during the walk of its own stage.
        Assert.Equal(new[] { "early", "Update", "update", "LateUpdate", "late 1", "late 2" }, Calls);
        Calls.Clear();
        host.Step();
        // "early 2" and "late 3" now run in their places by order, and the system "update" is gone
        // while Marker's "Update" remains.
        Assert.Equal(new[] { "early", "early 2", "Update", "LateUpdate", "late 1", "late 2", "late 3" }, Calls);
    }
}
