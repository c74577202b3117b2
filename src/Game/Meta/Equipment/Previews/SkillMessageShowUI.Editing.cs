namespace LaneRunner.Game.Meta.Equipment;

// Tester's commands; the game calls none of them.
public sealed partial class SkillMessageShowUI
{
    public void Debug_ShowPet() => RefreshUI((int)ItemIDCustom.Pet1, SkillShowType.PET);

    public void Debug_ShowRider() => RefreshUI((int)ItemIDCustom.Rider_Start, SkillShowType.RIDER);

    public void Debug_ShowWeapon() => RefreshUI((int)ItemIDCustom.WeaponStart, SkillShowType.WEAPON);
}
