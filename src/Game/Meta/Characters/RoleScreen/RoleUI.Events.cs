/*
 * Reacts to unlocks, upgrades, packages and item changes while the role screen shows, and runs its
 * banner, gift offer and small animations. The event handlers are attached and detached by
 * Subscribe and mostly end in ShowAttribute, which redraws the page from the current data. The
 * banner routine and its result callback share hasBanner: the callback sets it and the routine
 * reads it before each try.
 */
using LaneRunner.Sdk;

namespace LaneRunner.Game.Meta.Characters;

// What the screen hears while it shows, and the routines that its layout may call.
public sealed partial class RoleUI
{
    private const int BannerPosition = 99;
    private const int BannerTries = 2;
    private const float BannerRetrySeconds = 3;
    private const float LoopPauseSeconds = 2;

    private void OnRoleUnlock()
    {
        MinIndex = 1;
        // On a role page the role is equipped and redrawn. On the package page isUnlock is false,
        // so that page stays up while the last role shown is equipped.
        EquipRole(isUnlock: !IsPackagePage, isRefresh: false);
    }

    private void OnRoleUpgrade() => ShowAttribute(currentShowRoleId, withModel: false, isMusic: false);

    public void PlayRoleUpgradeEffect() => OnRoleUpgrade();

    private void OnRoleQuickUpgrade()
    {
        // The effect plays on the model already on the stage, so the redraw below leaves the model
        // alone.
        uiModel?.PlayRoleUpgradeEffect();
        MusicManager.instance?.PlayUpgradeRole(currentShowRoleId);
        ShowAttribute(currentShowRoleId, withModel: false, isMusic: false);
    }

    private void OnGetPackage(int packageId, bool isTimeLimited)
    {
        SetGiftPush();
        if (isTimeLimited)
        {
            ShowAttribute(currentShowRoleId, withModel: true, isMusic: false);
            return;
        }

        // A package without a time limit sends the player back to the default role. Index and role
        // are set together to keep paging in step.
        MinIndex = 1;
        currentShowIndex = Roles.getRoleIndex(DefaultRole);
        ShowAttribute(DefaultRole, withModel: true, isMusic: true);
    }

    private void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemCountChangeEvent { itemId: ItemID.VIP })
            VIPButton?.Owner.SetActive(false);
    }

    /// <summary>With every role owned, offers the package of the first kind that is not complete.</summary>
    public void SetGiftPush()
    {
        // The order decides: with all roles and aircraft owned but pets and mounts incomplete, the
        // pet package is offered. A missing pet or mount manager counts as complete. Null, when
        // roles are lacking or nothing is left to offer, hides the gift.
        int? package =
            !Roles.isAllRoleGot() ? null
            : !FlyEquipmentManager.instance.IsAllGot() ? (int)ItemIDCustom.FlyEquipmentPackage
            : PetManager.instance?.IsAllPetGot() == false ? (int)ItemIDCustom.PetPackage
            : RiderManager.instance?.isAllRiderGot() == false ? (int)ItemIDCustom.RiderPackage
            : !WeaponManager.instance.isAllWeaponGot() ? (int)ItemIDCustom.WeaponPackage
            : null;
        m_OtherGift.Owner.SetActive(package is not null);
        if (package is not { } id)
            return;

        m_OtherGift.PackageID = id;
        textGiftName.Text = ItemManager.instance.GetItem(id).name;
        m_OtherGift.TryShow(reverse: false);
    }

    public void ShowBanner() => StartRoutine(Banner());

    private IEnumerator<Wait> Banner()
    {
        // Asks at 0 and, if no banner has come by then, again at 3 seconds. A banner that is
        // already there just moves the top part down. A later result still arrives through
        // OnBannerResult.
        for (int attempt = 0; attempt < BannerTries; attempt++)
        {
            if (hasBanner)
            {
                MoveTop(down: true);
                yield break;
            }

            OrvexSDK.ShowBanner(BannerPosition, OnBannerResult);
            Log.d("HasBanner :" + hasBanner);
            yield return Wait.Seconds(BannerRetrySeconds);
        }
    }

    private void OnBannerResult(bool isShown)
    {
        Log.d("Banner Result :" + isShown);
        Log.d(isShown ? "ShowBannerAD success" : "ShowBannerAD fail");
        hasBanner = isShown;
        MoveTop(isShown);
    }

    private void MoveTop(bool down)
    {
        // Measured from the position saved in OnWake, not the present one, so repeated calls do
        // not add up: with topPos at y 300 and a distance of 100, it stays at 200.
        if (top is not null)
            top.LocalPosition = down ? topPos - new Vector3(0, downDistance, 0) : topPos;
    }

    /// <summary>Rocks one of the pictures, chosen at random, to and fro with a pause after each swing.</summary>
    public void playRandomAni()
    {
        if (PicsForAni.Length == 0)
            return;

        SceneObject picture = PicsForAni[Chance.Range(0, PicsForAni.Length)].Owner;
        ValueTween<Vector3> swing = picture
            .TweenLocalAngles(new Vector3(0, 0, 15), 1)
            .From(Vector3.Zero)
            .After(1)
            .Eased(TweenUIManager.instance.OrNull()?.Button_LoopAni_Ease ?? Ease.Linear)
            .Looping(LoopStyle.BackAndForth);
        // Each one-second swing between 0 and 15 degrees is followed by a two-second pause. The
        // tween is kept in a field so that OnDisable can end it.
        tween = swing.AfterEachLoop(() =>
        {
            swing.Pause();
            CallAfter(LoopPauseSeconds, swing.Play);
        });
    }

    public void StartShowSmallPackage() => StartRoutine(SmallPackageNextFrame());

    private static IEnumerator<Wait> SmallPackageNextFrame()
    {
        yield return Wait.Frame;
        SmallChargeUI.Show(1);
    }

    public void ChangeFlyEquipmentImage()
    {
        // Runs from 1 to the weapon count and round again: with 5 weapons, 5 becomes 6 and then 1.
        // The first call shows picture 2, as the field starts at 1.
        m_weaponIndex++;
        if (m_weaponIndex > WeaponManager.instance.getWeaponCount())
            m_weaponIndex = 1;
        GameHelper.SetSpriteCustom(imgFlyEquipmentBtn, "Weapon_" + NumberText.Of(m_weaponIndex));
        m_ScaleAnim?.Restart("Big");
    }
}
