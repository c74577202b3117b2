/*
 * Ends effects and undoes what their launch changed. endSkill does the steps common to all kinds,
 * then the one for the given kind, and clears skillLauncher last because the earlier steps read
 * it; endAllSkill calls it for each running effect that it checks. A rider skill notes its effect
 * in riderEffect through HoldGateFor, and EndRiderEffect clears the note and opens the skill gate
 * when that effect ends. Lent pets and riders go back in routines that wait one frame and do
 * nothing when none is lent.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// How effects end, one kind or all at once, and how a lent pet or rider goes back.
public sealed partial class SkillControl
{
    /// <summary>
    /// The effect of the rider skill that closed the gate, while it runs. Others may take over the launcher
    /// meanwhile, so the gate opens when this effect is over, whoever launched what since.
    /// </summary>
    private SkillType? riderEffect;

    public void endSkill(SkillType type)
    {
        if (Rig is { isHavePet: true, petModelCtrl: { } pet })
            pet.onSkillEnd();
        // The slot is emptied whatever kind ends, not just for magnet and speed-up.
        DestroyEffectSlot();
        // Either sign is enough. If a rider's speed-up runs and a pet then launches a magnet, the
        // launcher becomes PET, so the magnet's end leaves the gate shut; riderEffect still
        // matches when SPEEDUP ends.
        if (skillLauncher == SkillLauncher.Driver || riderEffect == type)
            EndRiderEffect();
        if (skillLauncher == SkillLauncher.PET)
            StartRoutine(CheckPetOnTrial());
        // The "or" belongs to the pattern, so both flight kinds also need isStartFly to be false
        // and a flyer to be on loan. LendsFlyer is true only with a live manager, which the "!"
        // below relies on.
        if (type is SkillType.FLY_BY_PET or SkillType.FLY_BY_ITEM && !isStartFly && LendsFlyer)
            OnTrialManager.instance!.RefreshButton(OnTrialType.飞行器);

        // RIDE_DRIVER, CLEANOBSTACLE, OBSTACLE_TO_GOLD and SkillMusic have no case: for them the
        // common steps are the whole ending.
        switch (type)
        {
            case SkillType.GrowUp:
                EndGrowUp();
                break;
            case SkillType.MAGNET:
                character.isMagnet = false;
                break;
            case SkillType.SPEEDUP:
                character.isSpeedUp = false;
                break;
            case SkillType.FLY_BY_PET or SkillType.FLY_BY_ITEM:
                EndFly();
                break;
            case SkillType.SHIELD:
                EndShield();
                break;
            case SkillType.RIDE_TIGER:
                stopDriverTiger();
                break;
            case SkillType.ChangeMusic:
                character.isMusic = false;
                break;
            case SkillType.SnowBall:
                characterCtrl.characterModelCtrl.EndSnowBall();
                break;
            case SkillType.DoubleCoin:
                characterCtrl.flags.isDoubleCoin = false;
                break;
            case SkillType.ShipEat:
                EndShipEat();
                break;
            case SkillType.ShipFire:
                EndShipFire();
                break;
            case SkillType.SpoutWater:
                character.isSpoutWater = false;
                break;
            case SkillType.DriverAttack:
                character.isDriverAttack = false;
                break;
        }
        skillLauncher = SkillLauncher.NONE;
    }

    /// <summary>Ends every running effect but the shield: at a death, on mount-forbidden ground and at the level's end.</summary>
    public void endAllSkill()
    {
        // Each flag is read just before its own call, so an effect that an earlier ending already
        // switched off is not ended twice. The first call also resets the launcher, after which
        // only riderEffect can open the gate.
        EndIf(character.isSpeedUp, SkillType.SPEEDUP);
        EndIf(character.isDriverTiger, SkillType.RIDE_TIGER);
        EndIf(character.isRide, SkillType.RIDE_DRIVER);
        EndIf(character.isMagnet, SkillType.MAGNET);
        // One flag covers both flights, and endSkill treats the two kinds alike, so FLY_BY_ITEM
        // also ends a pet's flight.
        EndIf(character.isFly, SkillType.FLY_BY_ITEM);
        EndIf(character.isGrowUp, SkillType.GrowUp);
        EndIf(character.isMusic, SkillType.ChangeMusic);
        EndIf(character.isSnowing, SkillType.SnowBall);
        EndIf(character.isShipEat, SkillType.ShipEat);
        EndIf(character.isShipFire, SkillType.ShipFire);
        EndIf(character.isDriverAttack, SkillType.DriverAttack);
        EndIf(character.isSpoutWater, SkillType.SpoutWater);
        EndIf(HasDoubleCoin, SkillType.DoubleCoin);
        characterCtrl.characterState.StopAcc();
        StopSkillEquipAni();
    }

    private void EndIf(bool isRunning, SkillType type)
    {
        if (isRunning)
            endSkill(type);
    }

    /// <summary>
    /// Unlike DestroyShield it leaves the gate alone, because endSkill has dealt with the rider's
    /// effect by then.
    /// </summary>
    private void EndShield()
    {
        initShield = false;
        character.isShield = false;
        shieldParticle.OrNull()?.Destroy();
        shieldParticle = null;
    }

    /// <summary>The rider's effect is over: its models stop, the gate opens and a lent rider goes back.</summary>
    private void EndRiderEffect()
    {
        // Cleared so that a later effect of the same kind from another launcher does not count as
        // the rider's.
        riderEffect = null;
        rideTime = 0f;
        Rig?.driverModelCtrl.OrNull()?.onSkillEnd();
        characterCtrl.characterModelCtrl.OrNull()?.onSkillEnd();
        if (SkillManager.Instance.OrNull() is { } gate)
            gate.canUseSkill = true;
        StartRoutine(CheckDriveOnTrial());
    }

    /// <summary>Notes the effect that a rider skill is about to start; false when it has none that lasts.</summary>
    private bool HoldGateFor(SkillV2 skill)
    {
        // The value must be the type that endSkill will later receive, or the match there fails.
        // Thus DeathGoOn is noted as SPEEDUP and SkillMagnet as MAGNET. A kind not listed gives
        // null, which also wipes an earlier note.
        riderEffect = KindOf(skill) switch
        {
            TempSkillTypeV2.SpeedUp or TempSkillTypeV2.DeathGoOn => SkillType.SPEEDUP,
            TempSkillTypeV2.Magnet or TempSkillTypeV2.SkillMagnet => SkillType.MAGNET,
            TempSkillTypeV2.GrowUp => SkillType.GrowUp,
            TempSkillTypeV2.ClearObstacle => SkillType.CLEANOBSTACLE,
            TempSkillTypeV2.ObstacleToGold => SkillType.OBSTACLE_TO_GOLD,
            TempSkillTypeV2.Shield => SkillType.SHIELD,
            TempSkillTypeV2.ChangeMusic => SkillType.ChangeMusic,
            TempSkillTypeV2.DoubleCoin => SkillType.DoubleCoin,
            TempSkillTypeV2.SnowBall => SkillType.SnowBall,
            TempSkillTypeV2.SkillMusic => SkillType.SkillMusic,
            TempSkillTypeV2.ShipEat => SkillType.ShipEat,
            TempSkillTypeV2.ShipFire => SkillType.ShipFire,
            TempSkillTypeV2.SpoutWater => SkillType.SpoutWater,
            TempSkillTypeV2.DriverAttack => SkillType.DriverAttack,
            _ => null,
        };
        return riderEffect != null;
    }

    /// <summary>
    /// A negative entry means nothing is lent; a missing manager gives null, and that comparison is
    /// false.
    /// </summary>
    private static bool LendsFlyer => OnTrialManager.instance.OrNull()?.curOnTrail[OnTrialType.飞行器] >= 0;

    private IEnumerator<Wait> CheckPetOnTrial()
    {
        // The wait lets the method that started the routine finish first, so endSkill has cleared
        // the launcher before the pet changes.
        yield return Wait.Frame;
        if (OnTrialManager.instance.OrNull() is not { } trials || trials.curOnTrail[OnTrialType.宠物] < 0)
            yield break;

        // Turns the saved item ID into an index counted from Pet1: a saved Pet1 + 2 gives 2. The
        // rig and the controller each hold a copy, and both must change together.
        int own = GameDataManager.getVali(G_DataType.Pet_ID) - (int)ItemID.Pet1;
        Rig?.HidePet();
        Rig?.petId = own;
        characterCtrl.petId = own;
        trials.RefreshButton(OnTrialType.宠物);
    }

    private IEnumerator<Wait> CheckDriveOnTrial()
    {
        yield return Wait.Frame;
        if (OnTrialManager.instance.OrNull() is not { } trials || trials.curOnTrail[OnTrialType.坐骑] < 0)
            yield break;

        // The same sum for the player's own rider, counted from Rider_Start; here no model is
        // hidden, only the two IDs change.
        int own = GameDataManager.getVali(G_DataType.Rider_ID) - (int)ItemID.Rider_Start;
        Rig?.driverId = own;
        characterCtrl.driverId = own;
        trials.RefreshButton(OnTrialType.坐骑);
    }
}
