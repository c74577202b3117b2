/*
 * Handles props picked up on the road and several effects that skills start. OnCharacterGetProp
 * takes the pickup event for this character and starts the magnet, shield, growth or tiger ride.
 * startDriverTiger moves the player's container onto the tiger and stopDriverTiger has to move it
 * back before the tiger is destroyed. ObstacleToGold and CreateSkillMusic do their work in one
 * call and then report themselves finished through endSkill. PlaySkillEquip instead runs a timed
 * routine, which StopSkillEquipAni can cut short.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// Props picked up on the road, the tiger ride, the obstacles-to-gold sweep and the equipment show.
public sealed partial class SkillControl
{
    private const float MusicShowSeconds = 2f;
    private const float GoldFlashSeconds = 0.3f;
    private const float GoldEffectSeconds = 3f;
    private const float TigerGraceSeconds = 1f;
    private const int MusicPickup = PickupID.MusicNote;
    private const string DriverBoneName = "DriverBone";
    private static readonly Vector3 GoldEffectOffset = new(0f, 1f, 0f);

    /// <summary>The flash at the rig when obstacles turn to coins or a double coin starts.</summary>
    public SceneObject? obsToGoldEffectPrefab;
    public float driverTigerDura = 10f;

    private SceneObject? tiger;
    /// <summary>
    /// The container's place in the rig before the ride, which stopDriverTiger puts back.
    /// </summary>
    private Vector3 tempPlayerPos;
    /// <summary>
    /// Called by playSkillEquipAni when the show runs to its end.
    /// </summary>
    private Action? curSkillEvt;

    public SceneObject? Tiger => tiger;

    public void startDriverTiger()
    {
        if (character.isRide || Rig is not { } rig)
            return;

        // A snowball ride is ended first, together with the rig's flash, before the tiger takes
        // over.
        if (character.isSnowing)
        {
            endSkill(SkillType.SnowBall);
            rig.healthy.OrNull()?.ResetFlash();
        }

        tiger.OrNull()?.Destroy();
        tiger = AssetManager.instance.getDriverTiger();
        tiger.Rotation = Owner.Rotation;
        // The container becomes a child of the bone and so moves with the tiger's animation. Its
        // old place has to be read before the change of parent.
        if (findChildByName(tiger, DriverBoneName) is { } bone)
        {
            tempPlayerPos = rig.PlayerContainer.LocalPosition;
            rig.PlayerContainer.SetParent(bone);
            rig.PlayerContainer.LocalPosition = Vector3.Zero;
        }

        tiger.SetParent(rig.Owner);
        tiger.LocalPosition = Vector3.Zero;
        tiger.SetActive(true);
        // The river's camera shows the ride's speed lines; it waits unseen on other roads, which have none.
        if (characterCtrl is PlayerControl { isRowing: true })
            CameraFollowSc.self.OrNull()?.StartSpeedEffect(rideDuration);
        rideTime = 0f;
        character.isInvicinble = true;
        character.isDriverTiger = true;
        characterCtrl.characterModelCtrl.startDriverTiger();
    }

    public void stopDriverTiger()
    {
        character.isInvicinble = false;
        character.isDriverTiger = false;
        if (Rig is { } rig)
        {
            // Must happen before the tiger is destroyed: the container hangs on the tiger's bone
            // and would be destroyed with it.
            rig.PlayerContainer.SetParent(rig.Owner);
            rig.PlayerContainer.LocalRotation = Quaternion.Identity;
            rig.PlayerContainer.LocalPosition = tempPlayerPos;
        }

        tiger.OrNull()?.Destroy();
        tiger = null;
        characterCtrl.characterModelCtrl.stopDriverTiger();
        // The ride's invincibility was switched off above; this grants one second more for getting
        // off.
        character.healthy.OrNull()?.SetInvincible(TigerGraceSeconds);
    }

    /// <summary>The object itself when it has the name, else the first match among its children, depth first.</summary>
    public static SceneObject? findChildByName(SceneObject node, string name)
    {
        // The node is tested before its children, and each child's whole branch before the next
        // child, so a deep match in an early branch wins over a shallow one further on.
        if (node.Name == name)
            return node;

        foreach (SceneObject child in node.Children)
        {
            if (findChildByName(child, name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Takes every harmful obstacle off the road, leaving a coin in the place of each if asked.</summary>
    public void ObstacleToGold(bool leaveCoins)
    {
        List<ObstacleComponent> obstacles = Scenes.FindAll<ObstacleComponent>();
        if (obstacles.Count > 0)
        {
            // Flash and blank view appear as soon as the road holds any obstacle, even if none of
            // them passes the test below.
            playObsToGoldEffect();
            WexoUIInterface.instance.OrNull()?.ShowBlankView(GoldFlashSeconds);
            foreach (ObstacleComponent obstacle in obstacles)
            {
                // Obstacles that cannot hurt the player stay, and so do those marked
                // skillProtected.
                if (obstacle.CheckPlayerHurt() && !obstacle.skillProtected)
                    TurnToGold(obstacle, leaveCoins);
            }
        }

        // Also with nothing to clear: a rider's skill must still give the gate back.
        endSkill(SkillType.OBSTACLE_TO_GOLD);
    }

    public void playObsToGoldEffect()
    {
        TolvaneLog.Log("变金币");
        if (obsToGoldEffectPrefab == null || Rig is not { } rig)
            return;

        SceneObject flash = obsToGoldEffectPrefab.Clone();
        // Hung on the rig, so the flash moves along with the runner until its timer removes it.
        flash.SetParent(rig.Owner);
        flash.LocalPosition = GoldEffectOffset;
        flash.SetActive(true);
        flash.Add(new DestroySelfItem { timeTotal = GoldEffectSeconds });
    }

    /// <summary>The equipment show: the camera swings round the player, who is invincible, then the callback runs.</summary>
    public void PlaySkillEquip(Action callback, float showTime)
    {
        character.isInvicinble = true;
        GameEventDispatcher.dispatcherEvent(
            PlayerControl.Instance,
            new AnimatorEvent(AnimatorEventType.Skill, 0)
        );
        character.isSkillEquip = true;
        Rig?.healthy.OrNull()?.ResetFlash();
        curSkillEvt = callback;
        StartRoutine(playSkillEquipAni(showTime), nameof(playSkillEquipAni));
    }

    /// <summary>Cuts the equipment show short; its callback does not run.</summary>
    public void StopSkillEquipAni()
    {
        // isSkillEquip is cleared before the callback runs, so a call from inside the callback
        // returns here and does not stop the routine.
        if (!character.isSkillEquip)
            return;

        character.isSkillEquip = false;
        character.isInvicinble = false;
        EquipSkill.instance.OrNull()?.OnClose();
        StopRoutines(nameof(playSkillEquipAni));
        // The callback is lost with the routine, so a rider's music effect is ended here directly.
        if (riderEffect == SkillType.SkillMusic)
            EndRiderEffect();
    }

    public void CreateSkillMusic()
    {
        SceneObject runner = AssetManager.instance.getSkillMusic();
        runner.Position = Owner.Position;
        runner.Rotation = Owner.Rotation;
        runner.SetActive(true);
        // The skill ends as soon as the object is placed; the object stays in the scene.
        endSkill(SkillType.SkillMusic);
    }

    /// <summary>For scene scripts.</summary>
    public void onGotPetProp(int petId)
    {
        TolvaneLog.Log("onGotPetProp:", petId);
        // The id is stored and announced before the rig creates the pet, so listeners to the event
        // run ahead of the new pet. Without a rig only these two steps happen.
        GameDataManager.setVal(G_DataType.Tmp_Data3, petId);
        GameEventDispatcher.dispatcherEvent(this, new PickUpPetEvent(petId));
        if (Rig is { } rig)
        {
            rig.petId = petId;
            rig.createPet();
        }
    }

    /// <summary>The driver stop's notice; the ride needs nothing more.</summary>
    public void EndRideDriver() { }

    private void OnCharacterGetProp(object? sender, GameEvent gameEvent)
    {
        // Events for other characters are ignored.
        if (gameEvent is not CharacterGetPropEvent prop || prop.characterCtrl != characterCtrl)
            return;

        // Zero stands for no given duration. The default is written into the event itself, so
        // whoever reads the event later sees it too.
        if (prop.duration == 0f)
            prop.duration = DefaultSeconds;
        switch ((PropSpawnType)prop.propType)
        {
            case PropSpawnType.Magnet:
                UseMagnet(prop.duration, SkillLauncher.PLAYER);
                break;
            case PropSpawnType.Shield:
                EquipShield(prop.duration, SkillLauncher.NONE);
                break;
            case PropSpawnType.GrowUp:
                GrowUp(prop.duration);
                // GrowUp is called with or without a rig; the visible scaling needs one. The
                // target is this object's scale times scaleSize.
                if (Rig is { } rig)
                    ModelScaler.instance.ScaleMode(
                        rig.PlayerContainer,
                        Owner.LocalScale * scaleSize,
                        growAnim
                    );
                break;
            case PropSpawnType.DriverTiger:
                startDriverTiger();
                break;
        }
    }

    private static void TurnToGold(ObstacleComponent obstacle, bool leaveCoin)
    {
        // Happens before the coin is fetched, so the obstacle goes even when no coin is wanted or
        // none can be had.
        obstacle.Owner.SetActive(false);
        if (
            !leaveCoin
            || SpawnManager.instance.GetSpawnObject(SpawnType.收集物, PickupID.Coin) is not { } coin
        )
            return;

        // The coin sits one unit above the obstacle's origin and joins the obstacle's group, if
        // the parent has one, before it is activated and initialised.
        coin.Position = obstacle.Owner.Position + Vector3.Up;
        obstacle.Owner.Parent?.Get<ObstacleGroup>()?.addPickupSpawnToList(coin, isSetParent: true);
        coin.SetActive(true);
        coin.Require<PickupSpawn>().Init(true, null);
    }

    private IEnumerator<Wait> playSkillEquipAni(float showTime)
    {
        yield return Wait.Frame;
        EquipSkill? show = EquipSkill.instance.OrNull();
        // The swing back is part of showTime: with a showTime of 3 and a timeOut of 1, the camera
        // turns back after 2 seconds and the show closes at 3. Without an EquipSkill the whole
        // time is simply waited out.
        float swingOut = show?.timeOut ?? 0f;
        show?.RotateIn();
        yield return Wait.Seconds(showTime - swingOut);
        show?.RotateOut();
        yield return Wait.Seconds(swingOut);
        show?.OnClose();
        character.isSkillEquip = false;
        characterCtrl.characterModelCtrl.PutOnEquipInGame(true);
        curSkillEvt?.Invoke();
        // Cleared only after the callback, so the player remains invincible while it runs; an
        // invincibility that the callback sets through this flag is therefore lost.
        character.isInvicinble = false;
    }
}
