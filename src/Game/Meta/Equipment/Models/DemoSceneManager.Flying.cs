/*
 * Builds the riding pose out of two model views. The role is created first, because the aircraft
 * needs the mount found inside it; the aircraft is then created in the main view and moved under
 * that mount. HideFlyEquipment in the other half of the class takes the role down again.
 */
namespace LaneRunner.Game.Meta.Equipment;

// A role riding an aircraft: the role in the aircraft view, the aircraft in the main view, mounted on the role.
public sealed partial class DemoSceneManager
{
    public void ShowFlyEquipment(int flyId, int roleId)
    {
        int id = WidenedFlyId(flyId);
        m_FlyEquipmentModelHelp.init(roleId, false, false, false, UIModelHelper.SelectionState);
        SceneObject? role = m_FlyEquipmentModelHelp.m_model;
        FlyEquipmentFatherControl? holder = role?.GetInChildren<FlyEquipmentFatherControl>(
            includeInactive: true
        );
        // The role is told the aircraft's number counted from 1: id 2500 gives 2500 - 2499 = 1.
        role?.Send("PlayRoleUIFly", id - ((int)ItemIDCustom.FlyEquipmentStart - 1));

        m_UIModelHelper.init(id, false, false, true, UIModelHelper.SelectionState);
        // Both views are already filled at this point, so on failure whichever model did load
        // stays where its view put it, unmounted.
        if (m_UIModelHelper.m_model is not { } aircraft || role is null || holder is null)
        {
            DebugLog.Warning(
                $"DemoSceneManager: aircraft {id} or role {roleId} has no model, or the role no mount"
            );
            return;
        }

        FlyEquipmentModelControl? craft = aircraft.Children.FirstOrDefault()?.Get<FlyEquipmentModelControl>();
        string node = craft?.equipNodeName ?? "";
        if (craft is not null)
        {
            craft.Is_Game = false;
            Animator? animator = role.Children.FirstOrDefault()?.Get<Animator>();
            craft.PlayFlyEquipmentUIAnim(animator, RoleManager.instance.getRoleAttr(roleId)?.roleType ?? 0);
        }

        SceneObject mount = holder.GetFlyEquipmentPosAndScale(node);
        // Without a node name the aircraft hangs on the mount itself, with a neutral pose. With
        // one it becomes the mount's sibling and copies its position and rotation; the mount's
        // scale goes to the mesh alone, so the aircraft's root keeps scale one.
        if (node == "")
        {
            aircraft.SetParent(mount, keepWorldPose: false);
            aircraft.ResetLocalPose();
            if (craft?.transModelMesh is { } mesh)
                mesh.LocalScale = Vector3.One;
        }
        else
        {
            aircraft.SetParent(mount.Parent ?? mount, keepWorldPose: false);
            aircraft.SetLocalPose(mount.LocalPosition, mount.LocalRotation, Vector3.One);
            if (craft?.transModelMesh is { } mesh)
                mesh.LocalScale = mount.LocalScale;
        }
    }
}
