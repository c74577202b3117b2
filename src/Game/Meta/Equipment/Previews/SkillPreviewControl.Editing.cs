namespace LaneRunner.Game.Meta.Equipment;

// A tester's command; the game never calls it.
public sealed partial class SkillPreviewControl
{
    public void Testtttttttttttt() => Init(otherID, roleID == CurrentRole ? RoleManager.curRoleID : roleID);
}
