namespace LaneRunner.Game.Meta.Equipment;

// The pose animations and other messages to the model shown.
public sealed partial class UIModelHelper
{
    private void RefreshAnimation()
    {
        if (m_model is not { } model || m_item is not { } shown)
            return;

        switch (shown.tag)
        {
            case RoleTag:
                int id = shown.itemId;
                if (m_isWithEquip == SelectionState)
                {
                    model.Send(m_isTouch ? "playTouch" : "playSelectRoleAni", SelectionText(id));
                }
                else
                {
                    int hasWeapon = WeaponManager.instance.curWeaponId > 0 ? 1 : 0;
                    model.Send(
                        "playEquipedRoleIdle",
                        $"{NumberText.Of(id - 99)}_{NumberText.Of(m_isWithEquip - 930)}_{NumberText.Of(hasWeapon)}"
                    );
                }
                model.Send("hideWaterParticle");
                Log.d("RefreshAnimation:  playSelectRoleAni  hideWaterParticle");
                break;
            case PetTag:
                model.Send("stopAllParticle");
                model.Send("UpdateSkin", shown.Level);
                model.Send("stopAllParticle");
                model.Send(
                    m_isWithEquip != SelectionState ? "playEquipedIdle"
                    : m_isTouch ? "playTouch"
                    : "PlaySelectAnima"
                );
                Log.d("UIModelHelper : RefreshAnimation");
                break;
            case RiderTag:
                model.Send("UpdateSkin", shown.Level);
                model.Send(m_isWithEquip == SelectionState ? "PlaySelectAnima" : "playEquipedIdle");
                break;
            case WeaponTag or FlyTag:
                break;
            case PackageTag:
                Log.d("宝箱无动画");
                break;
            default:
                int role = RoleManager.instance.getOldRoleID(RoleManager.instance.getCurRoleItemID());
                model.Send(m_isTouch ? "playTouch" : "playSelectRoleAni", role);
                model.Send("hideWaterParticle");
                break;
        }
    }

    /// <summary>"101_0_0_2" for role 101: the id, no skin, no rider, and the role's number from 1.</summary>
    internal static string SelectionText(int roleId) =>
        $"{NumberText.Of(roleId)}_0_0_{NumberText.Of(roleId - 99)}";

    /// <summary>Tells the model its number within its family.</summary>
    public void PlayIdleAni()
    {
        if (m_model is not { } model || m_item is not { } shown)
            return;

        int number = shown.tag switch
        {
            RoleTag => shown.itemId - (int)ItemIDCustom.Role1 + 1,
            PetTag => shown.itemId - (int)ItemIDCustom.Pet1 + 1,
            RiderTag => shown.itemId - (int)ItemIDCustom.Rider_Start + 1,
            WeaponTag => shown.itemId - (int)ItemIDCustom.WeaponStart + 1,
            _ => 0,
        };
        model.Send("playIdleAni", number);
    }

    public void playUpgradeAnimation()
    {
        if (m_item?.tag is RiderTag or PetTag)
            m_model.OrNull()?.Send("playLevelUp");
    }

    public void PlayPetSelectAni()
    {
        if (m_item?.tag == PetTag)
            m_model.OrNull()?.Send("PlaySelectAnima");
    }

    public void PlayRoleResurrectionUIAni()
    {
        if (m_item?.tag == RoleTag)
            m_model.OrNull()?.Send("PlayResurrectionUIAni");
    }

    public void PlayRoleUIFlyAnimation(int flyNumber) => m_model.OrNull()?.Send("PlayRoleUIFly", flyNumber);

    public void WeaponSkinRefresh() => skinSet.OrNull()?.Refresh();
}
