using Engine.Animation;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The animator controllers of the cell's views, built once per run and shared by every cell: the idle loops of
/// obstacles and special pieces (one state per idle trigger), and the icon's disappear and shake.
/// </summary>
public static class BoardAnimations
{
    const string Rest = "Rest";
    static AnimatorController idle, icon, rocketH, rocketV, bomb;

    static BoardAnimations() => StaticReset.Register(() => idle = icon = rocketH = rocketV = bomb = null);

    /// <summary>Idle loops of the obstacle image and of the piece icon, entered by their trigger.</summary>
    public static AnimatorController Idle => idle ??= BuildIdle();

    /// <summary>The icon's "消失" (pop and vanish) and "抖动" (shake); both come back to rest.</summary>
    public static AnimatorController Icon => icon ??= BuildIcon();

    public static AnimatorController RocketH => rocketH ??= Breathing("RocketH", "localScale.x", 1.08f, 0.8f);

    public static AnimatorController RocketV => rocketV ??= Breathing("RocketV", "localScale.y", 1.08f, 0.8f);

    public static AnimatorController Bomb => bomb ??= Breathing("Bomb", "localScale", 1.07f, 1f);

    // Idle trigger -> (property, keys of one loop as (time, value)).
    static readonly Dictionary<string, (string property, (float, float)[] keys)[]> IdleLoops = new()
    {
        ["牢笼待机"] = new[] { ("localScale", new[] { (0f, 1f), (1f, 1.025f), (2f, 1f) }) },
        ["电话机待机"] = new[] { ("localEulerAngles.z", new[] { (0f, 0f), (0.1f, 4f), (0.2f, -4f), (0.3f, 3f), (0.4f, 0f), (2f, 0f) }) },
        ["木箱待机"] = new[] { ("localScale", new[] { (0f, 1f), (1.2f, 1.02f), (2.4f, 1f) }) },
        ["彩箱待机"] = new[] { ("localScale", new[] { (0f, 1f), (0.7f, 1.05f), (1.4f, 1f) }) },
        ["气球待机"] = new[]
        {
            ("localPosition.y", new[] { (0f, 0f), (0.8f, 3.5f), (1.6f, 0f), (2.4f, -2f), (3.2f, 0f) }),
            ("localEulerAngles.z", new[] { (0f, 0f), (1.6f, 4f), (3.2f, 0f) }),
        },
        ["漂流瓶待机"] = new[] { ("localEulerAngles.z", new[] { (0f, 0f), (0.4f, 7f), (1.2f, -7f), (1.6f, 0f) }) },
        ["灯泡待机"] = new[] { ("localScale", new[] { (0f, 1f), (0.6f, 1.07f), (1.2f, 1f) }) },
        ["兔子待机"] = new[] { ("localPosition.y", new[] { (0f, 0f), (0.15f, 5f), (0.3f, 0f), (0.4f, 1.5f), (0.5f, 0f), (1.6f, 0f) }) },
    };

    static AnimatorController BuildIdle()
    {
        var controller = new AnimatorController("CellIdle");
        controller.AddState(Rest);
        foreach ((string trigger, var curves) in IdleLoops)
        {
            var clip = new AnimationClip(trigger, WrapMode.Loop);
            foreach (var (property, keys) in curves) SetCurve(clip, property, keys);
            controller.AddState(trigger, clip).loop = true;
            controller.AddTrigger(trigger, trigger);
        }
        return controller;
    }

    static AnimatorController BuildIcon()
    {
        var controller = new AnimatorController("PieceIcon");
        var rest = new AnimationClip(Rest);
        SetCurve(rest, "localScale", (0f, 1f));
        SetCurve(rest, "localEulerAngles.z", (0f, 0f));
        controller.AddState(Rest, rest);

        // Held at nothing until the board hides the view.
        var vanish = new AnimationClip(ContentItem.DisappearTrigger);
        SetCurve(vanish, "localScale", (0f, 1f), (0.08f, 1.22f), (0.24f, 0f), (0.8f, 0f));
        controller.AddState(ContentItem.DisappearTrigger, vanish);
        controller.AddTrigger(ContentItem.DisappearTrigger, ContentItem.DisappearTrigger);
        controller.AddTransition(ContentItem.DisappearTrigger, Rest).AfterExitTime();

        var shake = new AnimationClip(ContentItem.ShakeTrigger);
        SetCurve(shake, "localEulerAngles.z", (0f, 0f), (0.05f, 9f), (0.15f, -9f), (0.25f, 6f), (0.35f, -4f), (0.4f, 0f));
        controller.AddState(ContentItem.ShakeTrigger, shake);
        controller.AddTrigger(ContentItem.ShakeTrigger, ContentItem.ShakeTrigger);
        controller.AddTransition(ContentItem.ShakeTrigger, Rest).AfterExitTime();
        return controller;
    }

    static AnimatorController Breathing(string name, string property, float peak, float period)
    {
        var controller = new AnimatorController(name);
        var clip = new AnimationClip(name, WrapMode.Loop);
        SetCurve(clip, property, (0f, 1f), (period * 0.5f, peak), (period, 1f));
        controller.AddState(name, clip).loop = true;
        return controller;
    }

    /// <summary>A smooth curve through the keys; "localScale" alone sets x and y together.</summary>
    static void SetCurve(AnimationClip clip, string property, params (float time, float value)[] keys)
    {
        var curve = new Engine.AnimationCurve(keys.Select(k => new Keyframe(k.time, k.value)).ToArray());
        if (property == "localScale")
        {
            clip.SetCurve("", typeof(Transform), "localScale.x", curve);
            clip.SetCurve("", typeof(Transform), "localScale.y", curve);
            return;
        }
        clip.SetCurve("", typeof(Transform), property, curve);
    }
}
