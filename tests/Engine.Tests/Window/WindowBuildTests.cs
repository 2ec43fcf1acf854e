using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Tests.Shared;
using Xunit;

namespace Engine.Tests.Window;

/// <summary>The scene builds on its own thread while the window opens; to the caller it is as if it ran in line.</summary>
public class WindowBuildTests
{
    sealed class BuildFailed : Exception;

    static WindowOptions Options(string data) => new()
    {
        Title = "WindowBuildTest",
        Frames = 2,
        Host = new HostOptions { ScreenWidth = 180, ScreenHeight = 320, DataDir = data },
    };

    [WindowFact]
    public void A_failing_build_throws_its_own_exception_and_leaves_the_data_folder_free_for_the_next_start()
    {
        string data = Directory.CreateTempSubdirectory("window-build").FullName;
        using IDisposable display = DisplayLock.Share();
        Assert.Throws<BuildFailed>(() => WindowHost.Run(_ => throw new BuildFailed(), Options(data)));

        int frames = 0;
        WindowHost.Run(_ => new GameObject("Counter").AddComponent<FrameCounter>().Counted = () => frames++, Options(data));
        Assert.Equal(2, frames);
    }

    [WindowFact]
    public void The_build_sees_the_callers_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            string seen = "";
            using IDisposable display = DisplayLock.Share();
            WindowHost.Run(_ => seen = 1.5.ToString(), Options(Directory.CreateTempSubdirectory("window-build").FullName));
            Assert.Equal("1,5", seen);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    sealed class FrameCounter : Behaviour
    {
        public Action Counted = () => { };

        protected internal override void Update() => Counted();
    }
}
