using Engine.Rendering;

namespace Game;

/// <summary>
/// What the window shows while the scene builds: the loading screen's backdrop and its empty progress bar,
/// where the loading panel draws them on the main canvas, so its first frame only adds the title, the pieces
/// and the captions. The pictures come from the painted pictures kept in the data folder, whose read starts
/// here, ahead of the scene's (painted apart from the sprite book when the folder keeps none), on the
/// window's worker.
/// </summary>
public static class LoadingStartScreen
{
    public static StartScreen Make(string dataFolder, int screenWidth, int screenHeight)
    {
        SpriteBook.ReadAhead(dataFolder);
        // As the main canvas's scaler fits it: matched to the width of its reference.
        Vector2 reference = CanvasWidth.ReferenceFor(screenWidth, screenHeight, new Vector2(ScreenFit.StandardWidth, ScreenFit.StandardHeight));
        float scale = screenWidth / reference.x;
        var canvas = new Rect(0f, 0f, screenWidth / scale, screenHeight / scale);
        Vector2 barCentre = canvas.center + PanelLoadingTemplate.BarPosition;
        // The track is a backdrop of the bar: its shadow margin overhangs the bar on every side.
        Vector2 size = PanelLoadingTemplate.BarSize + 2f * SpriteArt.ShadowMargin * Vector2.one;
        var track = new Rect(barCentre - size / 2f, size);
        return new StartScreen([Layer(PlaySpriteId.LoadingBackdrop, canvas), Layer(PlaySpriteId.BarTrack, track)], scale);
    }

    static StartScreen.Layer Layer(string sprite, Rect place)
    {
        PaintedPixels picture = SpriteBook.KeptOrPainted(sprite);
        return new StartScreen.Layer(picture.Width, picture.Height, picture.Memory, place, picture.Border);
    }
}
