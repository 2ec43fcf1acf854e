namespace Game;

/// <summary>The scene's layers from bottom to top; the number is the layer's place in the stack (there is no 0).</summary>
public enum LayerType
{
    BackGround = 1,
    LayerBalck = 2,
    LayerBorder = 3,
    LayerPos = 4,
    LayerContent = 5,
    LayerPorp = 6,
    LayerIce = 7,
    LayerBelt = 8,
    LayerMove = 9,
    LayerEffect = 10,
    LayerChapter = 11,
    LayerWindowUI = 12,
    LayerGameUI = 13,
    LayerBubble = 14,
    LayerArrow = 15,
    LayerOnClick = 16,
    LayerGuide = 17,
    canvasTop = 18,
}
