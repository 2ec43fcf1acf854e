/*
 * Runs the whole game in its window and times one frozen picture of it. Run prepares a throwaway
 * directory, builds the scene and adds a Driver to it, whose Update then steers the run frame by
 * frame: clear what covers the board, tap once, wait, hold the picture. When the held frames are
 * done, the callback given to HoldPicture prints the text from Describe and the memory map, then
 * quits the application. Run deletes its directory on the way out, even after an exception.
 */
using System.Globalization;
using Engine;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Game;
using Tools.LevelGen;

namespace Bench.BareRaylib;

/// <summary>
/// The window's busy frame, the figure <see cref="BareQuads"/> anchors: the whole game in its window, a
/// returning player on level 1, offline. Once the board takes taps the level bot taps a group; one second
/// of game time later (paced to 60 frames a second up to there, so the picture is the same from run to
/// run) the window redraws that one picture unpaced for a number of frames. Prints what the picture holds
/// (quads, glyph quads, pixels covered, texture batches) and the median frame, then the process's memory.
/// </summary>
static class BusyFrame
{
    public static void Run(int frames, int seed, string? screenshot)
    {
        string root = Directory.CreateTempSubdirectory("bench-busy").FullName;
        try
        {
            string overlay = Path.Combine(root, "overlay");
            // Comes before the window opens, because the same overlay directory is handed to the
            // host below as its asset overlay.
            WholeGame.GameLevel.RetargetServers(overlay);
            WindowHost.Run(scene =>
            {
                // Stored before the scene is built, so that code run by the build already finds
                // the player's level.
                LocalDataManager.SetInt(LocalKey.CurrentMaxLevel, 1);
                GameScene.Build(scene);
                new GameObject("BusyFrameDriver").AddComponent<Driver>().Begin(frames, screenshot);
            }, new WindowOptions
            {
                Title = "busy frame",
                Frames = 60 * 60 * 2,
                Host = new HostOptions
                {
                    AssetsDir = WholeGame.GameLevel.AssetsDir, AssetOverlayDir = overlay,
                    DataDir = Path.Combine(root, "data"), Seed = seed,
                },
            });
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    /// <summary>
    /// Needs at least one frame time, since the median and the fastest are read by index. The CPU
    /// figure is divided by the count of all times, warm-up included, while the median leaves the
    /// warm-up out.
    /// </summary>
    static string Describe(DrawList list, IReadOnlyList<double> times, TimeSpan cpu)
    {
        int glyphVertices = 0;
        double pixels = 0;
        ReadOnlySpan<RenderVertex> v = list.Vertices;
        foreach (DrawCommand c in list.Commands)
        {
            // Glyph batches are known only by their texture's name suffix; a texture named
            // otherwise counts as plain quads. The sum is in vertices, six to a quad.
            if (c.Texture.name.EndsWith(" glyphs", StringComparison.Ordinal)) glyphVertices += c.Count;
            // Each three vertices form a triangle whose area is half the absolute cross product of
            // two edges, so winding does not matter. A 10 by 10 quad gives 50 + 50 = 100.
            // Overlapping quads add up and clips are not subtracted.
            for (int i = c.Start; i + 2 < c.Start + c.Count; i += 3)
                pixels += Math.Abs((v[i + 1].position - v[i].position).x * (v[i + 2].position - v[i].position).y
                    - (v[i + 1].position - v[i].position).y * (v[i + 2].position - v[i].position).x) / 2;
        }
        // With 600 times, 60 are skipped and the median is entry 270 of the 540 sorted; below ten
        // times nothing is skipped.
        List<double> sorted = times.Skip(times.Count / 10).OrderBy(t => t).ToList();   // the first tenth warms up
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture,
            $"busy frame: {list.VertexCount / 6} quads ({glyphVertices / 6} glyphs), {pixels / 1e6:F2} Mpx, {list.Commands.Count} batches, {list.VertexCount} vertices, {WindowHost.LastDrawCalls} draw calls: " +
            $"median {sorted[sorted.Count / 2]:F2} ms over {sorted.Count} frames (fastest {sorted[0]:F2}), CPU of all threads {cpu.TotalMilliseconds / times.Count:F2} ms a frame; " +
            $"working set {self.WorkingSet64 / 1e6:F0} MB, peak {self.PeakWorkingSet64 / 1e6:F0} MB, managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1e6:F0} MB");
    }

    sealed class Driver : Behaviour
    {
        int frames;
        string? screenshot;
        /// <summary>
        /// Game time of the tap; negative means no tap yet.
        /// </summary>
        float tappedAt = -1;
        bool held;

        public void Begin(int frames, string? screenshot)
        {
            this.frames = frames;
            this.screenshot = screenshot;
        }

        protected internal override void Update()
        {
            if (held) return;
            if (tappedAt < 0)
            {
                if (OpenPopupButton() is { } close) close.onClick.Invoke();
                if (GuidePlane.Live && GuidePlane.isShow) GuidePlane.Live.Btn_Click();
                // A fresh generator with the same seed on each try keeps the choice independent of
                // how many frames were spent waiting. Without a cell, the next Update tries again.
                if (!CanTap() || LevelBot.ChooseTap(GameBegin._instance, BotSkill.Strong, new SplitMix(0)) is not { } cell) return;
                GameBegin.Static_OnClickClearItem(cell);
                tappedAt = Time.time;
                return;
            }
            if (Time.time - tappedAt < 1f) return;
            held = true;
            if (screenshot != null) WindowHost.RequestScreenshot(screenshot);
            // Read just before the hold and captured by the callback, so the difference leaves out
            // start-up and play.
            TimeSpan cpu = ProcessCpu();
            WindowHost.HoldPicture(frames, (list, times) =>
            {
                Console.WriteLine(Describe(list, times, ProcessCpu() - cpu));
                Console.WriteLine(MemoryMap.Describe());
                Application.Quit();
            });
        }

        static TimeSpan ProcessCpu()
        {
            // A new Process object for each reading, because one instance caches its figures until
            // refreshed.
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return self.TotalProcessorTime;
        }

        /// <summary>The button that closes a reward popup of the SDK once it has opened (the new player's red packet).</summary>
        static global::Engine.UI.Button? OpenPopupButton()
        {
            foreach (string name in new[] { brimorakit.PanelDefined.RewardRedBagPanel, brimorakit.PanelDefined.CloseRedBagPanel })
            {
                brimorakit.Panel? panel = brimorakit.UIMgr.ins.getExistUI<brimorakit.Panel>(name);
                if (panel == null || !brimorakit.UIMgr.ins.IsOpened(name) || panel.IsPlaying || !panel.gameObject.activeSelf) continue;
                Component? close = panel switch
                {
                    brimorakit.RewardRedBagCompt packet => packet.Btn_ContinueBtn ? packet.Btn_ContinueBtn : packet.Go_CloseBtn?.transform,
                    brimorakit.CloseRedBagCompt closed => closed.Go_BtnClose?.transform,
                    _ => null,
                };
                // A hidden button is passed over, and the search goes on to the next panel.
                if (close && close!.gameObject.activeInHierarchy && close.GetComponent<global::Engine.UI.Button>() is { } button) return button;
            }
            return null;
        }

        static bool Has<T>() where T : Component => global::Engine.Object.FindObjectOfType<T>();

        static bool CanTap()
        {
            GameBegin board = GameBegin._instance;
            TopUIView bar = TopUIView.Instance;
            // The two object tests come first because the later terms read their members; the
            // scene searches come last, so they run only when the cheaper tests pass.
            return bar && board && bar.state == LevelEndState.Playing && bar.currentLevelId > 0 && bar.moves > 0
                && board.isClickable && !board.isGameStop && !GuidePlane.Live && !global::Engine.Object.FindObjectOfType<NeedPlane>()
                && !global::Engine.Object.FindObjectOfType<PanelLoading>();
        }
    }
}
