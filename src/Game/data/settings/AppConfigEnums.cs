namespace Game;

public enum LoadResourceMode
{
    LocalResource = 0,
    HotUpdateResource = 1,
}

/// <summary>Which direction table the board's debug loader reads.</summary>
public enum 移动方向表
{
    Line0 = 0,
    Line1 = 1,
    Line2 = 2,
    Line3 = 3,
    Line4 = 4,
    Line5 = 5,
}

/// <summary>The debug action of a tap on the board.</summary>
public enum 点击操作
{
    正常 = 0,
    火箭炸掉整行 = 1,
    火箭炸掉整列 = 2,
    火箭炸掉整列和整列 = 3,
    换水平火箭 = 4,
    换竖直火箭 = 5,
    换随机火箭 = 6,
    换炸弹 = 7,
    换风车 = 8,
    放冰块 = 9,
    无限制清除 = 10,
    进关卡 = 11,
    增加1000金币 = 12,
}
