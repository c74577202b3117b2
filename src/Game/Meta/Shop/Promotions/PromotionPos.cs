namespace LaneRunner.Game.Meta.Shop;

/// <summary>Where a promotion button stands; its logs and clicks report it.</summary>
public enum PromotionPos
{
    NONE = 0,
    选人界面 = 1, // role choice
    关卡选择顶部 = 2, // top of the level map
    关卡选择按钮 = 3, // the level map's button
    复活界面 = 4, // resurrection
    结算界面 = 5, // result
    装备选择界面 = 6, // equipment choice
}

/// <summary>Which picture of the promoted app a button shows.</summary>
public enum PromotionType
{
    ICON = 0,
    BANNER = 1,
}

/// <summary>A place in a layout that a promotion may move; the promotion itself does not read it.</summary>
public sealed class PromotionUIItem
{
    public CanvasRect? rectTrans;
    public Vector2 nonePos;
}
