namespace LaneRunner.Game.Meta.Shop;

// Tester's commands; the game calls none of them.
public sealed partial class PushShowUI
{
    public void Debug_ShowPet() => RefreshUI((int)ItemID.Pet1, SkillShowType.PET);

    public void Debug_ShowRider() => RefreshUI((int)ItemID.Rider_Start, SkillShowType.RIDER);

    public void Debug_ShowWeapon() => RefreshUI((int)ItemID.WeaponStart, SkillShowType.WEAPON);
}
