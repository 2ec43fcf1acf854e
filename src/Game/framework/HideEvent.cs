/*
 * Names the show/hide events, sent by member name with a bool flag.
 */
namespace Game;

public enum HideEvent
{
    HideEnent_default = 0,
    /// <summary>
    /// Same bus key as DestoryEvent's member, so either send reaches both listeners.
    /// </summary>
    关卡选择 = 1,
    游戏中 = 2,
    备份层 = 3,
    主游戏 = 4,
}
