namespace LaneRunner.Game.UI.Menus;

/// <summary>The kinds of content that the server can switch off.</summary>
public enum ServerSpecialControlType
{
    剧情, // story
    角色, // role
    宠物, // pet
    武器, // weapon
    礼包, // gift package
    声音, // sound
    其他, // other
    坐骑, // mount
}
