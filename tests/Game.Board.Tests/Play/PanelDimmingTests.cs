using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.Play;

/// <summary>A level-end panel's dimmed screen covers everything of the level screen, the board's arrows included.</summary>
public class PanelDimmingTests : IDisposable
{
    /// <summary>A level with drop-off arrows under its bottom row.</summary>
    const int DropOffLevel = 4;

    readonly LevelFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>The canvas a graphic is drawn with: the nearest one above it that sorts itself.</summary>
    static Canvas DrawingCanvas(Component c)
    {
        for (Transform? t = c.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { enabled: true } canvas && (canvas.overrideSorting || canvas.isRootCanvas)) return canvas;
        throw new InvalidOperationException(c.name + " is on no canvas");
    }

    static bool Under(Component c, Transform layer) => layer && c.transform.IsChildOf(layer);

    /// <summary>
    /// Every drawn graphic outside the windows, the guide, the top layer and the SDK's own root (a canvas above
    /// every layer of the game) draws before the panel's veil.
    /// </summary>
    static void AssertLevelScreenUnder(MyBehaviour panel)
    {
        int veil = DrawingCanvas(panel.transform.Find("Mask")!.GetComponent<Image>()!).effectiveSortingOrder;
        Graphic[] levelScreen = Engine.Object.FindObjectsOfType<Graphic>()
            .Where(g => g.isActiveAndEnabled && !Under(g, LayerControl.LayerWindowUI) && !Under(g, LayerControl.LayerGuide) && !Under(g, LayerControl.CanvasTop)
                        && !Under(g, brimorakit.UIMgr.ins.root))
            .ToArray();
        string[] above = levelScreen.Where(g => DrawingCanvas(g).effectiveSortingOrder >= veil).Select(g => g.name).Distinct().ToArray();
        Assert.True(above.Length == 0, "drawn over the panel's dimming: " + string.Join(", ", above));
    }

    [Fact]
    public void The_out_of_moves_and_fail_panels_dim_the_drop_off_arrows_and_all_the_level_screen()
    {
        Assert.True(fx.EnterFirstLevel());
        GameBegin.EntryLevel(DropOffLevel);
        Assert.True(fx.RunUntil(() => fx.Bar.currentLevelId == DropOffLevel && fx.Panels<NeedPlane>().Length == 0 && fx.Board.isClickable));
        Assert.Contains(Engine.Object.FindObjectsOfType<PosCollect>(), arrow => arrow.isActiveAndEnabled);

        fx.SetMoves(0);
        fx.Settle();
        Assert.True(fx.RunUntil(() => fx.Panels<CanvasDead>().Length == 1));
        AssertLevelScreenUnder(fx.Panels<CanvasDead>()[0]);

        fx.Panels<CanvasDead>()[0].closeBtn();
        Assert.True(fx.RunUntil(() => fx.Panels<CanvasFail>().Length == 1));
        AssertLevelScreenUnder(fx.Panels<CanvasFail>()[0]);
    }
}
