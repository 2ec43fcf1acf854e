/*
 * Names the destroy events; each member's name is the bus key DestoryManager sends.
 */
namespace Game;

public enum DestoryEvent
{
    none = 0,
    AutoGuideControl = 1,
    关卡选择 = 2,
}
