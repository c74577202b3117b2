/*
 * Adds to the model view what surrounds a plain model. Effects are cloned from templates that may
 * be absent and posed by a PosInfo. The chest takes the place of the model in m_model, so the
 * animation methods find it there; opening it starts a timer that ends in getPackage, which
 * answers the stored callback. A missing model is fetched through the store of its family, and
 * OnDownloaded then refreshes the view.
 */
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Game.Meta.Equipment;

// Effects beside the model, the treasure chest, and fetching a model that is not at hand.
public sealed partial class UIModelHelper
{
    public void PlayRoleUpgradeEffect() => PlaceEffect(roleUpgradeEffect, roleUpgradePosInfo);

    public void PlayPetUpgradeEffect() => PlaceEffect(petUpgradeEffect, petUpgradePosInfo);

    public void PlayRiderUpgradeEffect() => PlaceEffect(riderUpgradeEffect, riderUpgradePosInfo);

    public void PlayWeaponUpgradeEffect() => PlaceEffect(weaponUpgradeEffect, weaponUpgradePosInfo);

    public void PlayFlyEquipmentUpgradeEffect() =>
        PlaceEffect(flyEquipmentUpgradeEffect, flyEquipmentUpgradeInfo);

    public void PlayEquipmentUpgradeEffect() => Log.d("UIModelShow:PlayEquipmentUpgradeEffect");

    public void PlayHatchEffect()
    {
        if (petHatchEffect is null)
            return;

        SceneObject effect = petHatchEffect.Clone();
        // The clone takes the layer of the model's holder, so that a camera which draws by layer
        // treats both alike. Unlike the upgrade effects it stays under that holder, and its
        // emitter is started by hand.
        effect.SetLayerOfSubtree(ModelParent.Layer);
        effect.SetParent(ModelParent, keepWorldPose: false);
        effect.GetInChildren<ParticleEmitter>()?.Play();
        petHatchPosInfo.ApplyTo(effect);
    }

    /// <summary>The effect stays where it was put, under the view; it removes itself.</summary>
    private void PlaceEffect(SceneObject? template, PosInfo pose)
    {
        if (template is null)
            return;

        SceneObject effect = template.Clone();
        effect.SetLayerOfSubtree(ModelParent.Layer);
        effect.SetParent(ModelParent, keepWorldPose: false);
        pose.ApplyTo(effect);
        // The pose is given relative to the model's holder, so the clone is placed there first and
        // then moved to the view with its world pose kept. From then on it no longer follows the
        // holder. The angles are set once more because they are meant relative to the view.
        effect.SetParent(Owner, keepWorldPose: true);
        effect.LocalEulerAngles = pose.rotate;
    }

    /// <summary>Puts a treasure chest in the gift holder, in place of the model.</summary>
    public void getPackageModel()
    {
        // Checked before anything is removed, so a view without a gift holder keeps the model it
        // shows.
        if (giftParent is null)
        {
            Log.e("缺少礼包的父节点");
            return;
        }

        DestroyModel();
        defaultSprite.OrNull()?.Owner.SetActive(false);
        if (GameModelHelper.loadModelGift() is not { } chest)
            return;

        // Registered as the view's model, so that the chest animation and the next DestroyModel
        // act on it.
        m_model = chest;
        giftParent.SetActive(true);
        chest.SetParent(giftParent, keepWorldPose: false);
        chest.ResetLocalPose();
    }

    public void RefreshPackage()
    {
        getPackageModel();
        PlayTreasureAnimation(() => Log.d("callback"));
    }

    /// <summary>Opens the chest and answers when its clip has played; without a chest or a clip at once.</summary>
    public void PlayTreasureAnimation(CallBack_Void? callback)
    {
        ClipPlayer? clips = m_model.OrNull()?.GetInChildren<ClipPlayer>(includeInactive: true);
        // The chest's first clip counts as its opening. Without one the callback is answered right
        // here, so a caller that waits for it is not left hanging.
        if (clips?.States.FirstOrDefault() is not { } clip)
        {
            callback?.Invoke();
            return;
        }

        clips.Play(clip.Name);
        foreach (ParticleEmitter sparkle in m_model!.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            sparkle.Owner.SetActive(true);
            sparkle.Play();
        }
        m_callback = callback;
        // Drops the timer of an earlier opening. With a clip of 2 seconds opened again after 1.5,
        // the old timer would otherwise end the new opening after half a second.
        CancelCall(getPackage);
        CallAfter(clip.Length, getPackage);
    }

    public void getPackage()
    {
        // This may also be called before the clip has ended; cancelling the timer then keeps it
        // from answering a second time.
        CancelCall(getPackage);
        if (m_model.OrNull()?.GetInChildren<ClipPlayer>(includeInactive: true) is { } clips)
        {
            clips.PlaysOnEnable = false;
            // The clip is rewound before it is stopped, and no longer plays on enable, so showing
            // the chest again does not replay the opening.
            if (clips.States.FirstOrDefault() is { } clip)
                clip.Time = 0;
            clips.Stop();
        }
        m_model.OrNull()?.GetInChildren<ParticleEmitter>(includeInactive: true)?.Owner.SetActive(false);
        m_callback?.Invoke();
    }

    /// <summary>Fetches the model of the item shown. Families without a store offer no download.</summary>
    public void DownloadCurModel()
    {
        // There is something to fetch only while an item is set and its model is missing.
        if (m_model != null || m_item is not { } shown)
            return;

        if (!PaymentManager.instance.paymentSdk.isHaveInternet())
        {
            UIManager.instance.showAlertTip("Network don't work");
            return;
        }

        // Maps the tag to the first id of its family, by which the stores are looked up; other
        // tags give null and end the download quietly.
        ItemIDCustom? family = shown.tag switch
        {
            RoleTag => ItemIDCustom.Role1,
            PetTag => ItemIDCustom.Pet1,
            RiderTag => ItemIDCustom.Rider_Start,
            WeaponTag => ItemIDCustom.WeaponStart,
            _ => null,
        };
        if (
            family is not { } start
            || GameModelHelper.getGameModelHelperByItemIDStart(start) is not { } store
        )
            return;

        store.DownloadAsset(shown.itemId);
        DownloadModeUI.ShowDownloadProgress(store, new CallBack_Void_I(OnDownloaded));
    }

    private void OnDownloaded(int itemId)
    {
        // A negative id brings no model, so the view is left as it was.
        if (itemId < 0)
            return;

        m_isTouch = false;
        m_itemOld = m_item;
        // The egg state is saved before it is overwritten with Hatched, which Refresh then uses to
        // draw the item again, now with its model at hand.
        m_EggStateBackup = m_EggState;
        m_EggState = EggState.Hatched;
        Refresh();
    }
}
