/*
 * Checks how full-screen canvases, backgrounds and the canvas scaler's reference size adapt to
 * different screens, measured against a standard 640 by 1136 layout. Screen starts a host with the
 * wanted pixel size, and Woken builds an object whose fitter does its work on activation. The size
 * must be set before the fitter wakes, so each test starts its host first. The last test runs the
 * whole layer stack on a landscape window.
 */
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Xunit;

namespace Game.Tests.Framework;

public class ScreenFitTests
{
    static HeadlessHost Screen(int w, int h) => HeadlessHost.Start(_ => { }, new HostOptions { ScreenWidth = w, ScreenHeight = h });

    /// <summary>
    /// Runs the callback on the inactive object, so anything the fitter looks for, such as an Image
    /// or a CanvasScaler, is there when activation wakes it.
    /// </summary>
    static T Woken<T>(Action<GameObject> before) where T : Component, new()
    {
        var go = new GameObject("Fitted", typeof(RectTransform));
        go.SetActive(false);
        before(go);
        T fitter = go.AddComponent<T>();
        go.SetActive(true);
        return fitter;
    }

    /// <summary>
    /// The standard ratio is 1136 / 640 = 1.775. A taller screen keeps width 640, so 1920 / 1080
    /// gives height 1137.78. A flatter one keeps height 1136: 1136 * 1080 / 1800 = 681.6, cut to
    /// 681.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 640f, 1137.7778f)]   // ratio 1.777: keeps the standard width
    [InlineData(1080, 1800, 681f, 1136f)]        // ratio 1.666: standard height, width in whole units
    [InlineData(720, 1280, 640f, 1137.7778f)]
    [InlineData(1280, 720, 2019f, 1136f)]
    public void The_full_screen_canvas_takes_the_standard_width_or_height(int w, int h, float width, float height)
    {
        using HeadlessHost host = Screen(w, h);
        CanvasFullScreen fit = Woken<CanvasFullScreen>(_ => { });

        Vector2 size = ((RectTransform)fit.transform).sizeDelta;
        Assert.Equal(width, size.x, 3);
        Assert.Equal(height, size.y, 3);
    }

    [Fact]
    public void The_full_screen_canvas_without_a_rectangle_only_records_the_screen()
    {
        using HeadlessHost host = Screen(1080, 1920);
        // A plain object has no RectTransform, and being active it wakes the component as soon as
        // it is added.
        var go = new GameObject("Plain");
        CanvasFullScreen fit = go.AddComponent<CanvasFullScreen>();
        Assert.Equal(1080f, fit.device_width);
        Assert.Null(fit.m_rectTransform);
    }

    /// <summary>
    /// The width is found as for the canvas, then the height follows the 9 by 16 picture: 681 * 16
    /// / 9 = 1210.67, which overlaps the 1136 units needed.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 640f, 1137.7778f)]
    [InlineData(1080, 1800, 681f, 1210.6667f)]
    public void A_background_covers_the_screen_keeping_its_pictures_shape(int w, int h, float width, float height)
    {
        using HeadlessHost host = Screen(w, h);
        var picture = Sprite.Create(new Texture2D(9, 16));
        BackgroundFullScreen fit = Woken<BackgroundFullScreen>(go => go.AddComponent<Image>().sprite = picture);

        Vector2 size = ((RectTransform)fit.transform).sizeDelta;
        Assert.Equal(width, size.x, 3);
        Assert.Equal(height, size.y, 3);
    }

    /// <summary>
    /// The test is an integer division of height by width. Below 2, the width becomes 1136 * w / h
    /// cut to whole units, so 1920 by 1080 gives 2019, and the reference height becomes 1000.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 639f, 1000f)]     // 1920 div 1080 = 1: the scaler is given a reference width
    [InlineData(1080, 2340, 640f, 1136f)]     // 2 and more: unchanged
    [InlineData(1920, 1080, 2019f, 1000f)]
    public void The_canvas_width_fitter_sets_the_scalers_reference_on_screens_not_clearly_portrait(int w, int h, float refWidth, float refHeight)
    {
        using HeadlessHost host = Screen(w, h);
        CanvasScaler scaler = null!;
        Woken<CanvasWidth>(go =>
        {
            scaler = go.AddComponent<CanvasScaler>();
            scaler.referenceResolution = new Vector2(640f, 1136f);
        });
        Assert.Equal(new Vector2(refWidth, refHeight), scaler.referenceResolution);
    }

    [Fact]
    public void On_a_landscape_window_the_layer_stack_keeps_the_standard_height_on_screen()
    {
        using HeadlessHost host = HeadlessHost.Start(FrameworkScene.Build, new HostOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
        host.Step();

        Canvas canvas = UICanvas.transf.GetComponent<Canvas>()!;
        // The reference width is 2019, so the scale is 1920 / 2019 = 0.951, and 1080 pixels
        // divided by that give about 1135.7 units, inside the range below.
        Assert.Equal(1920f / 2019f, canvas.scaleFactor, 4);
        Assert.InRange(((RectTransform)canvas.transform).rect.height, 1135f, 1137f);
    }
}
