/*
 * Sends objects down the road to clear it, in three ways that share SkillCleanObs.Init with a
 * duration, a speed and a start point. The clean obstacle leaves at once; the water and the
 * rider's attack set a flag on the character and leave the rest to private update methods that
 * OnUpdate calls while the flag is up. The speed is the runner's current speed plus an extra, read
 * at launch, so the object starts out faster than the runner. Each way finishes through endSkill.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// The skills that send clearing objects down the road: clean obstacle, spout water and the rider's attack.
public sealed partial class SkillControl
{
    private const float SpoutWaterDelay = 0.6f;

    public SceneObject? cleanObsPrefab;
    public Vector3 cleanObsPoint;
    public float cleanObsAddSpeed = 10f;
    public SceneObject? waterPrefab;
    public Vector3 waterObsPoint = new(0f, 0f, 10f);
    public float waterObsAddSpeed = 20f;

    /// <summary>What the rider's attack throws; pooled by its name.</summary>
    public SceneObject? driverAttackPrefab;
    public float driverAttackInterval = 0.2f;
    public float driverAttackItemDuration = 2f;
    public float driverAttackItemSpeed = 10f;
    public Vector3 driverAttackPoint;
    public string driverAttackSoundName = "";

    private SceneObject? cleanObsObj;
    private SkillCleanObs? cleanObjCode;
    private SceneObject? waterObsObj;
    private SkillCleanObs? waterObjCode;
    private float spoutWaterTimer;
    private float driverAttackDuration = 2f;
    private float driverAttackTimer;
    private float driverAttackItemTimer;

    /// <summary>The last object that the rider's attack sent.</summary>
    public SceneObject? driverAttackObj { get; private set; }

    /// <summary>The skill ends at once; its object clears the road on its own for that long.</summary>
    public void StartCleanObstacle(float duration)
    {
        // The clone is made on the first use and kept, so a later use starts the same object again
        // instead of adding a second one.
        if (cleanObsObj == null && cleanObsPrefab != null)
            (cleanObsObj, cleanObjCode) = Make(cleanObsPrefab);
        cleanObsObj.OrNull()?.SetActive(true);
        cleanObjCode.OrNull()?.Init(duration, characterCtrl.currentSpeed + cleanObsAddSpeed, cleanObsPoint);
        endSkill(SkillType.CLEANOBSTACLE);
    }

    /// <summary>One wave leaves after a moment; its life is the mecha show's, whatever the row says.</summary>
    public void UseSpoutWater(float duration)
    {
        character.isSpoutWater = true;
        spoutWaterTimer = 0f;
    }

    public void UseDriverAttack(float duration)
    {
        character.isDriverAttack = true;
        driverAttackTimer = driverAttackItemTimer = 0f;
        driverAttackDuration = duration;
    }

    private void UpdateSpoutWater()
    {
        spoutWaterTimer += Time.Delta;
        // Runs each frame until 0.6 seconds have passed, then sends the wave once, provided that
        // endSkill lowers isSpoutWater; with the flag still up, the next frame would send it
        // again.
        if (spoutWaterTimer < SpoutWaterDelay)
            return;

        if (waterObsObj == null && waterPrefab != null)
            (waterObsObj, waterObjCode) = Make(waterPrefab);
        waterObsObj.OrNull()?.SetActive(true);
        waterObjCode
            .OrNull()
            ?.Init(skillDuration, characterCtrl.currentSpeed + waterObsAddSpeed, waterObsPoint);
        endSkill(SkillType.SpoutWater);
    }

    private void UpdateDriverAttack()
    {
        driverAttackTimer += Time.Delta;
        driverAttackItemTimer += Time.Delta;
        // The end is tested before the throw, so nothing is thrown on the frame that ends the
        // attack.
        if (driverAttackTimer >= driverAttackDuration)
        {
            endSkill(SkillType.DriverAttack);
            return;
        }

        if (driverAttackItemTimer < driverAttackInterval)
            return;

        // Going back to zero drops the overshoot, so throws are at least one interval apart: with
        // 0.2 and frames of 0.15 seconds, one leaves every 0.3 seconds.
        driverAttackItemTimer = 0f;
        if (driverAttackPrefab == null)
            return;

        driverAttackObj = SpawnManager.instance.GetSpawnObjectByPrefab(driverAttackPrefab, isBuild: false);
        if (driverAttackObj == null)
            return;

        driverAttackObj.SetActive(true);
        DLLMgr.PlaySound(driverAttackSoundName);
        // Shifts the start point sideways at random: a roadWidth of 3 gives an x offset between -3
        // and 3.
        float across = Chance.Range(-characterCtrl.roadWidth, characterCtrl.roadWidth);
        driverAttackObj
            .Get<SkillCleanObs>()
            ?.Init(
                driverAttackItemDuration,
                characterCtrl.currentSpeed + driverAttackItemSpeed,
                driverAttackPoint + new Vector3(across, 0f, 0f)
            );
    }

    private static (SceneObject, SkillCleanObs?) Make(SceneObject template)
    {
        SceneObject made = template.Clone();
        return (made, made.Get<SkillCleanObs>());
    }
}
