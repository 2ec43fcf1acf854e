using Engine.Animation;
using Engine.Hosting;

namespace Game;

/// <summary>Plays a clip loaded by resource id on an object's legacy animation, and calls back when a clip that does not loop has ended.</summary>
public static class MyAnimation
{
    static readonly Dictionary<GameObject, Animation> dic = new();

    static MyAnimation() => StaticReset.Register(dic.Clear);

    public static void Play(GameObject obj, string id, float speed, Action callback)
    {
        if (!obj) return;
        if (!dic.TryGetValue(obj, out Animation player) || !player)
        {
            player = obj.GetComponent<Animation>();
            if (!player) player = obj.AddComponent<Animation>();
            dic[obj] = player;
        }
        AnimationClip clip = LoadManager.LoadAnimationClip(id);
        if (clip == null) return;
        clip.name = id;
        clip.legacy = true;
        player.AddClip(clip, id);
        player.Play(id);
        if (player[id] is { } state) state.speed = speed;
        if (clip.isLooping || callback == null) return;
        DelayFunction.Static_RunFunctionForSeconds(() => callback(), obj, clip.length / (speed > 0f ? speed : 1f));
    }
}
