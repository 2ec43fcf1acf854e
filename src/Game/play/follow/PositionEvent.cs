namespace Game;

/// <summary>The channels of event parenting; a channel's member name is the name of its dispatcher event.</summary>
public enum PositionEvent
{
    EventDef = 0,
    引导棋盘坐标 = 1,
}
