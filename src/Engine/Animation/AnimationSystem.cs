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
    // In tick order; a player that leaves leaves a hole (null) that the next snapshot closes up, so leaving
    // needs no search of the list and the order of the rest stays as it was.
    readonly List<IAnimationPlayer?> players = new();
    // Each registered player's place in the list. Destroyed objects compare equal to each other, so membership
    // goes by reference.
    readonly Dictionary<IAnimationPlayer, int> registered = new(ReferenceEqualityComparer.Instance);
    int holes;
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
        if (!registered.TryAdd(player, players.Count)) return;
        players.Add(player);
        changed = true;
        // Bounds the holes when players come and go many times between two passes.
        if (holes > 64 && holes > registered.Count) CloseHoles();
    }

    void Remove(IAnimationPlayer player)
    {
        if (!registered.Remove(player, out int at)) return;
        players[at] = null;
        holes++;
        changed = removedInPass = true;
    }

    void CloseHoles()
    {
        int kept = 0;
        for (int i = 0; i < players.Count; i++)
        {
            IAnimationPlayer? p = players[i];
            if (p is null) continue;
            players[kept] = p;
            registered[p] = kept++;
        }
        players.RemoveRange(kept, players.Count - kept);
        holes = 0;
    }

    void TakeSnapshot()
    {
        if (holes > 0) CloseHoles();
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
            if (removedInPass && !registered.ContainsKey(p)) continue;
            try { p.Advance(); }
            catch (Exception e) { Log.Exception(e, $"{p.GetType().Name} on '{(p as Object)?.name}'"); }
        }
    }
}
