/*
 * Builds the game's sound effects from code and offers them to the engine's clip library by path.
 * A table pairs each clip name with a recipe, and the recipes combine a few private helpers that
 * shape tones, sweeps and noise. Register hands the library a factory per name, so no recipe runs
 * until its clip is asked for. AudioSpace calls Register before it loads its settings asset,
 * because the rows of that asset refer to clips by these paths.
 */
using Engine.Audio;

namespace Game;

/// <summary>
/// How each sound clip is made: short synthesised effects in one family (soft sine and triangle tones,
/// filtered noise for breaks and blasts), so the board's sounds belong together. The level music is made from
/// the same tones (<see cref="GameMusic"/>). Each clip is registered with the engine under "Audio/" + its
/// name, where the sound table "AudioSpace" finds it; a clip is synthesised the first time it is loaded.
/// </summary>
public static class SoundRecipes
{
    public const string Folder = "Audio/";

    static readonly Envelope Pluck = new(0.004f, 0.06f, 0.35f, 0.06f);
    static readonly Envelope Knock = new(0.002f, 0.05f, 0.2f, 0.04f);
    static readonly Envelope Swell = new(0.03f, 0.1f, 0.7f, 0.12f);

    /// <summary>
    /// Each name becomes part of a resource path, so renaming an entry breaks the rows that refer
    /// to it. The recipes are delegates, so building this table synthesises nothing.
    /// </summary>
    public static readonly (string name, Func<SynthSound> recipe)[] All =
    {
        ("普通消除", () => Pop(880f, 520f)),
        ("点击无法消除的", () => Thud(180f)),
        ("错误音", () => Synth.Sequence(Buzz(220f, 0.08f), Synth.Silence(0.03f), Buzz(180f, 0.12f))),
        ("点击道具", () => Pop(1200f, 900f)),
        ("交换道具", () => Synth.Sweep(Waveform.Triangle, 300f, 1200f, 0.35f, 0.4f).WithEnvelope(Swell)),
        ("锤子音效", () => Thud(120f).Mix(Crack(0.12f, 2))),
        ("火箭音效", () => Synth.Noise(0.45f, 0.4f, 3).LowPass(1800f).WithEnvelope(Swell)
            .Mix(Synth.Sweep(Waveform.Saw, 300f, 900f, 0.4f, 0.15f).WithEnvelope(Swell))),
        ("单炸弹音效", () => Boom(0.6f)),
        ("单风车音效", () => Chime("C5", "E5", "G5", "C6")),
        ("组合道具", () => Chime("G4", "C5", "E5")),
        ("(融合转圈)音效", () => Synth.Sweep(Waveform.Sine, 400f, 1600f, 0.5f, 0.35f).WithEnvelope(Swell)),
        ("(火箭 + 炸弹)音效", () => Boom(0.8f).Mix(Synth.Sweep(Waveform.Saw, 300f, 900f, 0.4f, 0.12f))),
        ("(双彩球)音效", () => Chime("C5", "E5", "G5", "B5", "D6")),
        ("冰块消除", () => Crack(0.18f, 5).Mix(Pop(2400f, 1800f))),
        ("铁笼", () => Metal(520f)),
        ("气泡消除", () => Pop(1500f, 2200f)),
        ("漂流瓶破碎", () => Crack(0.22f, 7).Mix(Metal(1400f).Gain(0.5f))),
        ("箱子消除", () => Thud(160f).Mix(Crack(0.15f, 11))),
        ("彩球消除", () => Pop(1000f, 1400f)),
        ("保龄球", () => Thud(90f).Then(Crack(0.1f, 13))),
        ("面包机", () => Synth.Sequence(Pop(700f, 700f), Pop(900f, 900f))),
        ("有色气球", () => Pop(1300f, 600f)),
        ("有色木箱", () => Thud(200f).Mix(Crack(0.12f, 17))),
        ("得到星星后", () => Chime("E5", "G5", "C6")),
        ("收集物完成", () => Chime("C6", "G6")),
        ("剩余五步提示", () => Synth.Sequence(Buzz(660f, 0.09f), Synth.Silence(0.05f), Buzz(660f, 0.09f))),
        ("胜利飞道具", () => Synth.Sweep(Waveform.Sine, 700f, 1500f, 0.18f, 0.4f).WithEnvelope(Pluck)),
        ("失败界面", () => Chime("E5", "C5", "A4")),
        ("失败音效", () => Synth.Sweep(Waveform.Triangle, 440f, 220f, 0.5f, 0.4f).WithEnvelope(Swell)),
        ("进度1星", () => Chime("C6")),
        ("进度2星", () => Chime("C6", "E6")),
        ("进度3星", () => Chime("C6", "E6", "G6")),
        ("转盘转动", () => Synth.Sequence(Tick(), Tick(), Tick(), Tick(), Tick(), Tick())),
        ("按键音", () => Pop(1100f, 1100f)),
    };

    /// <summary>Registers every clip with the engine (again is harmless).</summary>
    public static void Register()
    {
        // The check lets Register run again without replacing a factory; it also means that of two
        // entries with one name the first wins. Each pass captures its own name and recipe.
        foreach ((string name, Func<SynthSound> recipe) in All)
            if (!AudioClipLibrary.IsRegistered(Folder + name)) AudioClipLibrary.Register(Folder + name, () => recipe().ToClip(name));
        // The music has no recipe above: its factory returns the one clip GameMusic keeps, whose
        // samples are deferred further.
        if (!AudioClipLibrary.IsRegistered(Folder + GameMusic.Name)) AudioClipLibrary.Register(Folder + GameMusic.Name, () => GameMusic.Clip);
    }

    static SynthSound Tick() => Synth.Sequence(Pop(1600f, 1400f).Gain(0.6f), Synth.Silence(0.04f));

    /// <summary>
    /// The order of the pitches sets the direction: 880 to 520 falls, 1500 to 2200 rises, and equal
    /// values hold a steady note.
    /// </summary>
    static SynthSound Pop(float fromHz, float toHz) =>
        Synth.Sweep(Waveform.Sine, fromHz, toHz, 0.12f, 0.6f).WithEnvelope(Pluck);

    /// <summary>
    /// The pitch drops to the given one from 1.6 times above, so Thud(180) slides from 288 to 180
    /// Hz.
    /// </summary>
    static SynthSound Thud(float hz) =>
        Synth.Sweep(Waveform.Sine, hz * 1.6f, hz, 0.16f, 0.8f).WithEnvelope(Knock);

    /// <summary>
    /// The low-pass dulls the square wave's upper harmonics: at 220 Hz those from 1540 Hz up lie
    /// beyond the cut.
    /// </summary>
    static SynthSound Buzz(float hz, float seconds) =>
        Synth.Tone(Waveform.Square, hz, seconds, 0.25f).LowPass(1200f).WithEnvelope(Knock);

    /// <summary>
    /// Callers pass different seeds so that breaks of similar length do not share the same noise.
    /// </summary>
    static SynthSound Crack(float seconds, int seed) =>
        Synth.Noise(seconds, 0.5f, seed).LowPass(4000f).WithEnvelope(Knock);

    /// <summary>
    /// The envelope's last value follows the length, 0.3 for a 0.6 second blast, while the sine
    /// beneath slides from 120 to 40 Hz.
    /// </summary>
    static SynthSound Boom(float seconds) =>
        Synth.Noise(seconds, 0.8f, 19).LowPass(400f).WithEnvelope(new Envelope(0.005f, 0.2f, 0.4f, seconds * 0.5f))
            .Mix(Synth.Sweep(Waveform.Sine, 120f, 40f, seconds, 0.6f).WithEnvelope(Knock));

    /// <summary>
    /// The second tone is not a whole multiple of the first (520 gives about 1435 Hz), which makes
    /// the pair ring like metal rather than a musical note.
    /// </summary>
    static SynthSound Metal(float hz) =>
        Synth.Mix(Synth.Tone(Waveform.Triangle, hz, 0.25f, 0.3f), Synth.Tone(Waveform.Sine, hz * 2.76f, 0.25f, 0.2f))
            .WithEnvelope(Pluck);

    static SynthSound Chime(params string[] notes)
    {
        SynthSound result = Synth.Silence(0f);
        // Notes start 0.07 seconds apart but last 0.3, so they overlap: four notes begin at 0,
        // 0.07, 0.14 and 0.21.
        for (int i = 0; i < notes.Length; i++)
            result = result.Mix(Synth.Tone(Waveform.Sine, Synth.Frequency(notes[i]), 0.3f, 0.35f).WithEnvelope(Pluck), i * 0.07f);
        return result;
    }
}
