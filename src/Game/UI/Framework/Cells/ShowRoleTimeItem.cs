namespace LaneRunner.Game.UI.Framework;

/// <summary>A role lent for a while: its picture and the hours it may be used.</summary>
public sealed class ShowRoleTimeItem : Script
{
    public const string HoursSuffix = "小时";

    public Image RoleImage;
    public Label RoleTime;

    public void Init(int roleId, int canUseTime)
    {
        ImageUtil.SetSprite(RoleImage, ItemManager.instance.GetItem(roleId).spriteName);
        RoleTime.Text = NumberText.Of(canUseTime) + HoursSuffix;
    }
}
