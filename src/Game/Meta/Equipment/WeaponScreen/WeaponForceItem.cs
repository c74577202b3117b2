namespace LaneRunner.Game.Meta.Equipment;

/// <summary>One force row of the weapon upgrade screen: the attack force and a pip per level.</summary>
public sealed class WeaponForceItem : Script
{
    public SceneObject[] WeaponForceIcon = [];
    public Label weaponForceText;

    public void setWeaponForce(int force, int level)
    {
        weaponForceText.Text = "攻击力 +" + NumberText.Of(force);
        for (int i = 0; i < WeaponForceIcon.Length; i++)
            WeaponForceIcon[i].SetActive(i < level);
    }
}
