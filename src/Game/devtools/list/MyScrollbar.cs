using Engine.UI;

namespace Game;

/// <summary>The scroll bar of the developer lists; it drags exactly as the engine's scroll bar does.</summary>
public class MyScrollbar : Scrollbar
{
}
