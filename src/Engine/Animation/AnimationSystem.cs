namespace Engine.Animation;

/// <summary>Something the animation system advances once per frame while it is enabled.</summary>
internal interface IAnimationPlayer
{
    void Advance();
}

/// <summary>
/// The scene's animation pass: advances animators, legacy animations, skeletons, particle systems and trails
/// once per frame, after the behaviours' Update, the coroutines and the tweens, so triggers and tweens of a
/// frame show in that frame. Players register while enabled. It also hands out the automatic random seeds of
/// particle systems, so effects vary from play to play without touching the game's random sequence.
/// </summary>
public sealed class AnimationSystem : ISceneSystem
{
    readonly List<IAnimationPlayer> players = new();
    // Destroyed objects compare equal to each other, so membership goes by reference.
    readonly HashSet<IAnimationPlayer> registered = new(ReferenceEqualityComparer.Instance);
    // The players as the pass starts, refilled in place after a change (effects come and go every few frames).
    IAnimationPlayer[] snapshot = Array.Empty<IAnimationPlayer>();
    int snapshotCount;
    bool changed;
    // Set when a player leaves during a pass: only then can the snapshot hold one that must be skipped.
    bool removedInPass;
    uint seeds;

    public FrameStage Stage => FrameStage.Update;
    public int Order => 10;

    internal static void Register(Behaviour owner, IAnimationPlayer player) =>
        owner.gameObject.scene?.GetOrAddSystem<AnimationSystem>().Add(player);

    internal static void Unregister(Behaviour owner, IAnimationPlayer player) =>
        owner.gameObject.scene?.GetSystem<AnimationSystem>()?.Remove(player);

    void Add(IAnimationPlayer player)
    {
        if (!registered.Add(player)) return;
        players.Add(player);
        changed = true;
    }

    void Remove(IAnimationPlayer player)
    {
        if (!registered.Remove(player)) return;
        players.RemoveAt(players.FindIndex(p => ReferenceEquals(p, player)));
        changed = removedInPass = true;
    }

    void TakeSnapshot()
    {
        if (snapshot.Length < players.Count) snapshot = new IAnimationPlayer[players.Count * 2];
        players.CopyTo(snapshot);
        // Clears the tail a shorter list leaves, so players that left are not kept alive by it.
        if (snapshotCount > players.Count) Array.Clear(snapshot, players.Count, snapshotCount - players.Count);
        snapshotCount = players.Count;
        changed = false;
    }

    /// <summary>A fresh seed for each automatically seeded play.</summary>
    internal int NextSeed() => (int)(++seeds * 2654435761u);

    public void Tick()
    {
        if (changed) TakeSnapshot();
        removedInPass = false;
        for (int i = 0; i < snapshotCount; i++)
        {
            IAnimationPlayer p = snapshot[i];
            if (removedInPass && !registered.Contains(p)) continue;
            try { p.Advance(); }
            catch (Exception e) { Log.Exception(e, $"{p.GetType().Name} on '{(p as Object)?.name}'"); }
        }
    }
}
