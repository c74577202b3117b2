using System.Globalization;

namespace LaneRunner.Game.Gameplay.Presentation;

// Animations asked for directly: by skills and cut-scenes, and by the menus through messages.
public sealed partial class PlayerModelController
{
    private const string RunState = "Run_Ani_Normal";
    private const int CarriedByPetAnimation = 4;

    private const int PlainIdle = 1;
    private const int GunIdle = 2;
    private const int BagIdle = 3;

    public void playIdleAni(int id) => aniControl.playIdle(id);

    public void PlayRoleFailAnim() => aniControl.playMissionFailed(Chance.Range(1, 3));

    /// <param name="text">"role_rider_hasWeapon"</param>
    public void playEquipedRoleIdle(string text)
    {
        if (Numbers(text) is [int role, int rider, int hasWeapon, ..])
            aniControl.PlayEquipedRoleIdle(role, rider, hasWeapon == 1);
    }

    /// <param name="text">"role_weapon_bag_idle", with -1 for no weapon or no bag.</param>
    public void playSelectRoleAni(string text)
    {
        TolvaneLog.Error(text);
        if (Numbers(text) is not [int role, int weapon, int bag, int idle, ..])
            return;

        bool lacksItsPiece = (idle == GunIdle && weapon == -1) || (idle == BagIdle && bag == -1);
        DressForMenu(weapon, bag);
        aniControl.playSelectRoleAni(role, lacksItsPiece ? PlainIdle : idle);
    }

    /// <param name="text">"weapon_bag"</param>
    public void playTouch(string text)
    {
        if (Numbers(text) is not [int weapon, int bag, ..])
            return;

        DressForMenu(weapon, bag);
        aniControl.playTouch();
    }

    public void PlayEquipWeaponRoleIdle() => aniControl.PlayEquipWeaponRoleIdle();

    public void PlayRoleUIFly(int id) => aniControl.PlayRoleUIFly(id);

    public void PlayFly(int id) => aniControl.PlayFly(id);

    public void PlayRandomFly(int id) => aniControl.PlayRandomFly(id);

    public void startFlyByPet() => aniControl.playSkillAni(CarriedByPetAnimation);

    public void startDriverTiger() => aniControl.playDriverTiger(true);

    public void stopDriverTiger() => aniControl.playDriverTiger(false);

    /// <summary>Told that the role enters or leaves a slingshot, for which it has no pose.</summary>
    public void playSlingShot(bool isShow) { }

    /// <summary>Jumps straight into the run, whatever state the graph is in.</summary>
    public void PlayRun()
    {
        aniControl.animator.Play(RunState);
        aniControl.rideAnimator.OrNull()?.Play(RunState);
    }

    public void PlaySelectAnima() => TolvaneLog.Log("PlaySelectAnima__Role:");

    public void PlayUpgradeAnima() => TolvaneLog.Log("PlayUpgradeAnima__Role:");

    public void OnCGJump() => MusicManager.instance.OrNull()?.PlayJump();

    public void OnCGEnd() => MusicManager.instance.OrNull()?.PlayCGSound();

    private void DressForMenu(int weapon, int bag)
    {
        PutOnGun(weapon, Layers.UI);
        PutOnBag(bag, Layers.UI);
    }

    /// <summary>The integers of a text such as "100_-1_0", or null when a part is something else.</summary>
    private static int[]? Numbers(string text)
    {
        string[] parts = text.Split('_');
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }
}
