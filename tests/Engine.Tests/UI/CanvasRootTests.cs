using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>A canvas is a root while no canvas sits above it, whatever changed above since it was last asked.</summary>
public class CanvasRootTests
{
    public static TheoryData<string> Changes => new() { "moved out", "outer canvas destroyed", "moved under a new canvas", "canvas added above", "copied out" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Root_ness_follows_the_hierarchy(string change)
    {
        using var host = HeadlessHost.Start(_ => { });
        var outer = new GameObject("outer").AddComponent<Canvas>();
        var middle = new GameObject("middle");
        middle.transform.SetParent(outer.transform, false);
        var inner = new GameObject("inner").AddComponent<Canvas>();
        inner.transform.SetParent(middle.transform, false);
        host.Step();
        Assert.False(inner.isRootCanvas);

        Canvas subject = inner;
        bool rootAfter = true;
        switch (change)
        {
            case "moved out": inner.transform.SetParent(null, false); break;
            case "outer canvas destroyed": Object.DestroyImmediate(outer); break;
            case "moved under a new canvas":
                inner.transform.SetParent(null, false);
                Assert.True(inner.isRootCanvas);
                inner.transform.SetParent(new GameObject("other").AddComponent<Canvas>().transform, false);
                rootAfter = false;
                break;
            case "canvas added above":
                Object.DestroyImmediate(outer);
                Assert.True(inner.isRootCanvas);
                middle.AddComponent<Canvas>();
                rootAfter = false;
                break;
            case "copied out": subject = Object.Instantiate(inner.gameObject).GetComponent<Canvas>()!; break;
        }
        Assert.Equal(rootAfter, subject.isRootCanvas);
        host.Step();
        Assert.Equal(rootAfter, subject.isRootCanvas);
    }
}
