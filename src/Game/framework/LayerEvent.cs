/*
 * Keys for LayerEventManager.Send, which dispatches the member's name as text, so renaming one
 * changes the event.
 */
namespace Game;

public enum LayerEvent
{
    EventDef = 0,
    引导中 = 1,
}
