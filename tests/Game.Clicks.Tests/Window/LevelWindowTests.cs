using Engine;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Tests.Shared;
using Xunit;

namespace Game.Tests.Window;

public class LevelWindowTests
{
    const int Width = 720, Height = 1280;
    const string Title = "LevelWindowTest";

    /// <summary>
    /// Plays the level in the window it runs in: each time the board takes a tap, it names the window point of the
    /// best group for the click driver (another thread, with xdotool), and once the win panel has popped in it
    /// ends the run a few frames later, so the last frame, the screenshot, shows the panel.
    /// </summary>
    sealed class WindowBot : Behaviour
    {
        public static WindowOptions Options = null!;
        public static volatile bool Won;
        static readonly object Gate = new();
        static (int x, int y, int seq) target;
        float postedAt = -10f;

        public static (int x, int y, int seq) Target { get { lock (Gate) return target; } }

        protected override void Update()
        {
            TopUIView bar = TopUIView.Instance;
            GameBegin board = GameBegin._instance;
            if (!bar || !board || Won) return;
            if (bar.state == LevelEndState.Won && bar.m_winCanvas && bar.m_winCanvas.GetComponent<Engine.UI.CanvasGroup>()!.alpha >= 1f)
            {
                Won = true;
                Options.Frames = Time.frameCount + 20;
                return;
            }
            if (Time.unscaledTime - postedAt < 1.5f) return;
            // Red packets and the level reward's wheel are closed with a click, as a player would.
            if (SdkPopupClose() is { } close)
            {
                Post(((RectTransform)close.transform).GetScreenRect().center);
                return;
            }
            // A tutorial level's demonstration ends with a real click on its start button.
            if (GuidePlane.Live && GuidePlane.isShow && GuidePlane.Live.m_btnStart)
            {
                Post(((RectTransform)GuidePlane.Live.m_btnStart.transform).GetScreenRect().center);
                return;
            }
            bool ready = bar.state == LevelEndState.Playing && board.isClickable && !board.isGameStop && !GuidePlane.Live
                && !Engine.Object.FindObjectOfType<NeedPlane>() && !Engine.Object.FindObjectOfType<PanelLoading>();
            if (!ready) return;
            if (BestTap(board) is not { } cell) return;
            Post(((RectTransform)cell.transform).GetScreenRect().center);
        }

        void Post(Vector2 c)
        {
            lock (Gate) target = ((int)c.x, Height - (int)c.y, target.seq + 1);
            postedAt = Time.unscaledTime;
        }

        /// <summary>The close (or continue) control of an SDK reward popup that has finished opening, once it shows.</summary>
        static Component? SdkPopupClose()
        {
            foreach (string name in new[] { brimorakit.PanelDefined.RewardRedBagPanel, brimorakit.PanelDefined.CloseRedBagPanel, brimorakit.PanelDefined.RoulettePanel })
            {
                brimorakit.Panel? panel = brimorakit.UIMgr.ins.getExistUI<brimorakit.Panel>(name);
                if (panel == null || !brimorakit.UIMgr.ins.IsOpened(name) || panel.IsPlaying || !panel.gameObject.activeSelf) continue;
                Component? close = panel switch
                {
                    brimorakit.RewardRedBagCompt packet => Shown(packet.Btn_ContinueBtn) ?? Shown(packet.Go_CloseBtn?.transform),
                    brimorakit.CloseRedBagCompt closed => Shown(closed.Go_BtnClose?.transform),
                    brimorakit.RouletteCompt wheel => Shown(wheel.closeBtn),
                    _ => null,
                };
                if (close != null) return close;
            }
            return null;
        }

        static Component? Shown(Component? c) => c && c!.gameObject.activeInHierarchy ? c : null;

        static PositionItem? BestTap(GameBegin board)
        {
            var wanted = new HashSet<string>(GOALItem.m_CollectList.Select(g => g.EventID));
            return board.mColourConnectSort.Values.SelectMany(groups => groups).Where(group => group.Count >= 2)
                .OrderByDescending(group => group.Count(c => wanted.Contains(c.prop.contentProp.GOALID)))
                .ThenByDescending(group => group.Count).FirstOrDefault()?[0];
        }
    }

    [WindowFact(needsXdotool: true)]
    public void A_level_is_played_with_real_clicks_until_the_win_panel_shows()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("play-window");
        string shot = Path.Combine(folder.FullName, "win.png");
        var options = new WindowOptions
        {
            Title = Title,
            Frames = 6000,
            ScreenshotPath = shot,
            Host = new HostOptions { ScreenWidth = Width, ScreenHeight = Height, DataDir = folder.FullName, Seed = 7 },
        };
        WindowBot.Options = options;
        WindowBot.Won = false;
        // Real clicks: no other test's window may lie over this one.
        using IDisposable display = DisplayLock.Acquire();
        using var stop = new CancellationTokenSource();
        Task driver = Task.Run(() => ClickTargets(stop.Token));
        try
        {
            WindowHost.Run(scene =>
            {
                GameScene.Build(scene);
                new GameObject("WindowBot").AddComponent<WindowBot>();
            }, options);
        }
        finally { stop.Cancel(); }
        driver.Wait(TimeSpan.FromSeconds(10));

        Assert.True(WindowBot.Won, "the level was not won with clicks");
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(shot)));
        // The white win card spans the window's middle rows; its yellow next button sits near its foot.
        Assert.True(Count(image, 370, 80, 640, c => c.r > 240 && c.g > 240 && c.b > 240) > 300, "no win card");
        Assert.True(Count(image, 885, 260, 460, c => c.r > 230 && c.g > 150 && c.b < 90) > 60, "no yellow next button");
        folder.Delete(recursive: true);
    }

    static void ClickTargets(CancellationToken stop)
    {
        int clicked = 0;
        while (!stop.IsCancellationRequested)
        {
            (int x, int y, int seq) t = WindowBot.Target;
            if (t.seq == clicked)
            {
                Thread.Sleep(50);
                continue;
            }
            clicked = t.seq;
            Click(t.x, t.y);
        }
    }

    static void Click(int x, int y)
    {
        string id = Xdotool.Run("search", "--name", Title).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        if (id == "") return;
        Xdotool.Run("mousemove", "--window", id, x.ToString(), y.ToString());
        Thread.Sleep(80);
        Xdotool.Run("mousedown", "1");
        Thread.Sleep(80);
        Xdotool.Run("mouseup", "1");
    }

    /// <summary>Pixels of one window row (counted from the top) between two columns that pass the test.</summary>
    static int Count(Texture2D image, int rowFromTop, int x0, int x1, Func<Color32, bool> test)
    {
        int y = image.height - 1 - rowFromTop;
        int n = 0;
        for (int x = x0; x < x1; x++)
            if (test(image.GetPixel(x, y))) n++;
        return n;
    }
}
