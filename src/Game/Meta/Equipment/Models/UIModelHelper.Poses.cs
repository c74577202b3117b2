namespace LaneRunner.Game.Meta.Equipment;

// The pose animations and other messages to the model shown.
public sealed partial class UIModelHelper
{
    private const string HeadBone = "Head";
    private const string BagBone = "xx_bag";
    private const string ShadowName = "Shadow";
    private static readonly string[] EarBones = ["EarL", "EarR"];

    /// <summary>
    /// The hats are made to one scale, for a head this wide in their units, so that a crown stays smaller than a
    /// sun hat's brim on any head. A hat sits this share of the head's height into it.
    /// </summary>
    private const float HatHeadWidth = 1.2f;
    private const float HatSink = 0.18f;

    /// <summary>A backpack is this share of the role's height, which a tail or a cape does not widen.</summary>
    private const float BagHeight = 0.34f;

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

    /// <summary>
    /// Puts a hat on the shown role's head, or a backpack on its back, sized to the head or the body, or the parts
    /// of a piece of equipment on their bones. A role without that bone, or gear without a model, shows the role
    /// alone.
    /// </summary>
    private void WearGear(Item gear)
    {
        if (gear.tag == EquipmentTag)
        {
            WearParts(gear);
            return;
        }

        (ItemIDCustom family, string bone) = gear.tag switch
        {
            HatTag => (ItemIDCustom.Hat, HeadBone),
            BackpackTag => (ItemIDCustom.Backpack, BagBone),
            _ => (ItemIDCustom.None, ""),
        };
        if (
            m_model is not { } role
            || ModelController.FindChildByName(role, bone) is not { } holder
            || GameModelHelper.getGameModelHelperByItemIDStart(family)?.loadModle(gear.itemId).modelObj
                is not { } worn
        )
            return;

        // A hat sits on the crown, between ears that stand above it.
        Bounds part = gear.tag == HatTag ? WorldBounds(holder, leaving: EarBones) : WorldBounds(role);
        Bounds size = WorldBounds(worn);
        float scale =
            gear.tag == HatTag
                ? part.Size.X / HatHeadWidth
                : part.Size.Y * BagHeight / Math.Max(size.Size.Y, float.Epsilon);
        worn.LocalScale = Vector3.One * scale;
        worn.Rotation =
            role.Rotation * (gear.tag == HatTag ? Quaternion.Identity : Quaternion.Euler(0, 180, 0));
        Vector3 centre =
            gear.tag == HatTag
                ? new Vector3(part.Center.X, part.Max.Y - part.Size.Y * HatSink, part.Center.Z)
                // Centred on the bone, and its depth behind the back.
                : holder.Position
                    - Vector3.Up * (size.Size.Y * scale / 2)
                    - role.Rotation * Vector3.Forward * (size.Size.Z * scale / 2);
        worn.Position = centre;
        worn.SetParent(holder, keepWorldPose: true);
        worn.SetLayerOfSubtree(ModelParent.Layer);
    }

    /// <summary>
    /// A piece of equipment is modelled for a role one unit tall, in parts named after the bones that they go on,
    /// each modelled around its bone: the parts are scaled to the shown role's height and set on their bones.
    /// </summary>
    private void WearParts(Item piece)
    {
        if (
            m_model is not { } role
            || GameModelHelper
                .getGameModelHelperByItemIDStart(ItemIDCustom.Equip_Start)
                ?.loadModle(piece.itemId)
                .modelObj
                is not { } worn
        )
            return;

        float height = WorldBounds(role).Size.Y;
        foreach (SceneObject part in worn.Children.ToArray())
        {
            if (ModelController.FindChildByName(role, part.Name) is not { } bone)
                continue;
            part.LocalScale = Vector3.One * height;
            part.Rotation = role.Rotation;
            part.Position = bone.Position;
            part.SetParent(bone, keepWorldPose: true);
            part.SetLayerOfSubtree(ModelParent.Layer);
        }
        worn.DestroyNow();
    }

    private static Bounds WorldBounds(SceneObject model, string[]? leaving = null) =>
        model
            .GetAllInChildren<MeshRenderer>()
            .Where(renderer =>
                renderer.Owner.Name != ShadowName && !IsUnder(renderer.Owner, model, leaving ?? [])
            )
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(new Bounds(model.Position, Vector3.Zero))
            .Aggregate((a, b) => a.Including(b));

    private static bool IsUnder(SceneObject part, SceneObject model, string[] bones)
    {
        for (SceneObject? at = part; at != null && at != model; at = at.Parent)
        {
            if (bones.Contains(at.Name))
                return true;
        }
        return false;
    }
}
