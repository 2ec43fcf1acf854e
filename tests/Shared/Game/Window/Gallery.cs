using System.Collections;
using Engine;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Tests.Shared;
using Xunit;

namespace Game.Tests.Window;

/// <summary>One state of the gallery: a script that drives the running game to it, then the picture's name.</summary>
/// <param name="Name">"NN-what-it-shows" (no extension); NN orders the pictures across the whole gallery.</param>
/// <param name="Drive">Runs as a coroutine on the game's scene; the shot is taken when it ends.</param>
public sealed record GalleryState(string Name, Func<IEnumerator> Drive);

/// <summary>
/// Runs the game in one window through a list of scripted states and takes a screenshot of each. With the
/// environment variable GALLERY_DIR set the pictures are kept there as NN-what-it-shows.png for people to
/// open; without it they go to a temporary folder and are only checked to be drawn (not blank). Each area
/// keeps its states in its own test class and calls <see cref="Shoot"/>.
/// </summary>
public static class Gallery
{
    public static string? KeptFolder => Environment.GetEnvironmentVariable("GALLERY_DIR") is { Length: > 0 } dir ? dir : null;

    /// <summary>Shoots every state in order in one window run of the game and checks each picture.</summary>
    public static void Shoot(string title, IReadOnlyList<GalleryState> states, HostOptions? host = null, Action<Scene>? build = null)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("gallery-data");
        string folder = KeptFolder ?? Directory.CreateTempSubdirectory("gallery").FullName;
        Directory.CreateDirectory(folder);
        host ??= new HostOptions { Seed = 7 };
        host.DataDir = data.FullName;
        var shots = states.Select(s => Path.Combine(folder, s.Name + ".png")).ToList();
        foreach (string shot in shots) File.Delete(shot);
        try
        {
            using IDisposable display = DisplayLock.Share();
            WindowHost.Run(scene =>
            {
                (build ?? GameScene.Build)(scene);
                new GameObject("GalleryDriver").AddComponent<GalleryDriver>().Begin(states, shots);
            }, new WindowOptions { Title = title, Frames = 60 * 60 * 5, Host = host });
        }
        finally { data.Delete(recursive: true); }

        for (int i = 0; i < states.Count; i++)
        {
            Assert.True(File.Exists(shots[i]), $"gallery state {states[i].Name} was not reached");
            Assert.True(IsDrawn(shots[i]), $"gallery state {states[i].Name} is blank");
        }
        if (KeptFolder == null) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Waits until the entered level's board takes taps (the loading screen and the goals panel gone), closing a
    /// new player's first red packet as the player would when red packets are on.
    /// </summary>
    public static IEnumerator LevelReady()
    {
        yield return new WaitUntil(() => !Sdk.SdkFixture.CloseWhenOpen(brimorakit.PanelDefined.RewardRedBagPanel)
            && GameBegin._instance && GameBegin._instance.isClickable
            && !Engine.Object.FindObjectOfType<NeedPlane>() && !Engine.Object.FindObjectOfType<PanelLoading>());
        // Level 1 is a tutorial level: its demonstration is started past, as the player's start button does.
        if (GuidePlane.Live) GuidePlane.Live.Btn_Click();
        yield return new WaitUntil(() => !GuidePlane.Live && GameBegin._instance.isClickable);
        yield return new WaitForSecondsRealtime(0.5f);
    }

    /// <summary>A picture with at least a few dozen distinct colours has something drawn on it.</summary>
    static bool IsDrawn(string path)
    {
        var image = new Texture2D(1, 1);
        if (!image.LoadImage(File.ReadAllBytes(path))) return false;
        var colours = new HashSet<int>();
        for (int y = 0; y < image.height; y += 7)
            for (int x = 0; x < image.width; x += 7)
            {
                Color32 c = image.GetPixel(x, y);
                colours.Add(c.r << 16 | c.g << 8 | c.b);
            }
        return colours.Count >= 24;
    }

    /// <summary>Runs each state's script, asks the window for a picture, waits for it to be drawn, then quits.</summary>
    sealed class GalleryDriver : Behaviour
    {
        /// <summary>
        /// Real seconds a state may take: one that is never reached ends the run, so its test fails within minutes
        /// rather than at the window's frame cap, which slow frames of a loaded machine stretch to an hour.
        /// </summary>
        const float StateBudget = 180f;

        public void Begin(IReadOnlyList<GalleryState> states, IReadOnlyList<string> shots) =>
            StartCoroutine(RunAll(states, shots));

        IEnumerator RunAll(IReadOnlyList<GalleryState> states, IReadOnlyList<string> shots)
        {
            for (int i = 0; i < states.Count; i++)
            {
                bool shot = false;
                StartCoroutine(DriveAndShoot(states[i], shots[i], () => shot = true));
                float giveUp = Time.realtimeSinceStartup + StateBudget;
                while (!shot && Time.realtimeSinceStartup < giveUp) yield return null;
                if (!shot) break;
                yield return null;
                yield return null;
            }
            Application.Quit();
        }

        /// <summary>The picture is asked for in the frame the script ends, as the state stands then.</summary>
        static IEnumerator DriveAndShoot(GalleryState state, string shot, Action asked)
        {
            yield return state.Drive();
            WindowHost.RequestScreenshot(shot);
            asked();
        }
    }
}
