using System.Collections;

namespace Engine.Animation;

/// <summary>
/// The legacy clip player: holds clips by name and plays one at a time on its object and children. Playing
/// a clip stops the others; playing the clip that is already playing lets it go on (rewind it to restart).
/// A clip that wraps Once stops at its end with the end values applied. When enabled it plays its default
/// <see cref="clip"/> if <see cref="playAutomatically"/>; disabling it stops every clip. Advanced by the animation
/// pass on scaled time.
/// </summary>
public sealed class Animation : Behaviour, IAnimationPlayer, IEnumerable<AnimationState>
{
    [Serializable]
    sealed class NamedClip
    {
        public string name = "";
        public AnimationClip? clip;
    }

    public AnimationClip? clip;
    public bool playAutomatically = true;
    public WrapMode wrapMode = WrapMode.Default;

    List<NamedClip> clips = new();
    Dictionary<string, AnimationState> states = new();
    ClipBindings? bindings;

    internal override void ResetAfterCopy()
    {
        base.ResetAfterCopy();
        states = new Dictionary<string, AnimationState>();
        bindings = null;
    }

    public bool isPlaying => clips.Any(c => State(c.name)!.enabled);

    public AnimationState? this[string name] => State(name);

    public int GetClipCount() => clips.Count;

    public AnimationClip? GetClip(string name) => clips.FirstOrDefault(c => c.name == name)?.clip;

    /// <summary>Adds a clip under a name (a clip of the same name is replaced).</summary>
    public void AddClip(AnimationClip clip, string newName)
    {
        ArgumentNullException.ThrowIfNull(clip);
        RemoveClip(newName);
        clips.Add(new NamedClip { name = newName, clip = clip });
    }

    public void RemoveClip(string name)
    {
        clips.RemoveAll(c => c.name == name);
        states.Remove(name);
    }

    /// <summary>Plays the default clip (or the first one added).</summary>
    public bool Play()
    {
        string? name = clip != null ? NameOf(clip) : clips.FirstOrDefault()?.name;
        if (clip != null && name == null)
        {
            AddClip(clip, clip.name);
            name = clip.name;
        }
        return name != null && Play(name);
    }

    public bool Play(string name)
    {
        AnimationState? state = State(name);
        if (state == null)
        {
            Log.Warning($"Animation on '{this.name}': no clip named '{name}'");
            return false;
        }
        foreach (AnimationState other in States())
            if (other != state) other.enabled = false;
        if (!state.enabled) state.time = 0f;
        state.enabled = true;
        Apply(state);
        return true;
    }

    /// <summary>Plays the clip (there is no blending; the fade time is not used).</summary>
    public bool CrossFade(string name, float fadeLength = 0.3f) => Play(name);

    public bool IsPlaying(string name) => State(name)?.enabled == true;

    public void Stop()
    {
        foreach (AnimationState s in States()) StopState(s);
    }

    public void Stop(string name)
    {
        if (State(name) is { } s) StopState(s);
    }

    public void Rewind(string name)
    {
        if (State(name) is { } s) s.time = 0f;
    }

    /// <summary>Applies the playing clips at their current times without advancing them.</summary>
    public void Sample()
    {
        foreach (AnimationState s in States())
            if (s.enabled) Apply(s);
    }

    public IEnumerator<AnimationState> GetEnumerator() => States().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected internal override void OnEnable()
    {
        AnimationSystem.Register(this, this);
        if (playAutomatically && (clip != null || clips.Count > 0)) Play();
    }

    protected internal override void OnDisable()
    {
        AnimationSystem.Unregister(this, this);
        Stop();
    }

    void IAnimationPlayer.Advance()
    {
        for (int i = 0; i < clips.Count; i++)
        {
            AnimationState s = State(clips[i].name)!;
            if (!s.enabled) continue;
            s.time += Time.deltaTime * s.speed;
            Apply(s);
            if (Mode(s) == WrapMode.Once && s.time >= s.length) s.enabled = false;
        }
    }

    void Apply(AnimationState s)
    {
        bindings ??= new ClipBindings(gameObject);
        bindings.Apply(s.clip, s.clip.WrapTime(s.time, Mode(s)));
    }

    WrapMode Mode(AnimationState s)
    {
        WrapMode mode = s.wrapMode != WrapMode.Default ? s.wrapMode : wrapMode != WrapMode.Default ? wrapMode : s.clip.wrapMode;
        return mode == WrapMode.Default ? WrapMode.Once : mode;
    }

    static void StopState(AnimationState s)
    {
        s.enabled = false;
        s.time = 0f;
    }

    string? NameOf(AnimationClip c) => clips.FirstOrDefault(n => ReferenceEquals(n.clip, c))?.name;

    AnimationState? State(string name)
    {
        if (states.TryGetValue(name, out AnimationState? s)) return s;
        AnimationClip? c = GetClip(name);
        if (c == null) return null;
        return states[name] = new AnimationState(name, c);
    }

    IEnumerable<AnimationState> States() => clips.Select(c => State(c.name)!).ToList();
}
