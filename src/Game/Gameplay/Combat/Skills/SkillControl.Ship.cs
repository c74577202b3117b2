/*
 * Runs two timed skills of the mount: a stream of fire shots and the eating of obstacles. Each Use
 * method raises a flag on the character and restarts its clock; while the flag is up, OnUpdate
 * calls the matching timer method, which either ends the skill through endSkill or does the
 * frame's work. Fire shots come from a list of reusable objects. For eating, SetShipEatRoad
 * collects directions between frames, and UpdateShipEat passes one of them to the mount's model
 * and clears the rest.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// The mount's fire stream and its bite through the obstacles ahead.
public sealed partial class SkillControl
{
    public SceneObject? shipActiveObj;

    /// <summary>The eating effect among the runner's children.</summary>
    public string shipEatEffectName = "";
    public string shipEatSoundName = "";

    /// <summary>The path of the effect where an obstacle is eaten.</summary>
    public string shipEatBoomEffect = "";
    public SceneObject? shipFirePrefab;
    public float shipFireShotTimeTotal = 0.2f;
    public float shipFireItemDuration = 2f;
    public float shipFireItemSpeed = 10f;
    public Vector3 shipFirePoint;
    public string shipFireSoundName = "";

    /// <summary>Holds the fire shots; the runner itself when left unset.</summary>
    public SceneObject? shipFireParent;

    private readonly List<SkillShipFire> shipFireList = [];
    /// <summary>
    /// Four slots let directions 1 to 3 serve as indexes directly; SetShipEatRoad leaves slot 0
    /// alone.
    /// </summary>
    private readonly bool[] shipEatRoadIndList = new bool[4];
    private float shipEatTime;
    private float shipEatDuration;
    private SceneObject? shipEatEffectObj;
    private float shipFireTime;
    private float shipFireDuration;

    /// <summary>Kept from one use to the next, so that the first fire of a run shoots at once.</summary>
    private float shipFireShotTimeCurr;

    public IReadOnlyList<SkillShipFire> ShipFireShots => shipFireList;

    public void UseShipFire(float duration)
    {
        character.isShipFire = true;
        // The clock must restart before UpdateShipFire, which returns without shooting once
        // shipFireTime has reached the duration.
        shipFireTime = 0f;
        shipFireDuration = duration;
        if (shipFirePrefab != null)
            UpdateShipFire();
    }

    public void EndShipFire() => character.isShipFire = false;

    public void UseShipEat(float duration)
    {
        character.isShipEat = true;
        shipEatTime = 0f;
        shipEatDuration = duration;
        shipActiveObj.OrNull()?.SetActive(true);
    }

    public void EndShipEat()
    {
        character.isShipEat = false;
        shipActiveObj.OrNull()?.SetActive(false);
    }

    /// <param name="direction">1 to 3; other values are ignored.</param>
    public void SetShipEatRoad(int direction)
    {
        if (direction is >= 1 and <= 3)
            shipEatRoadIndList[direction] = true;
    }

    public void PlayShipEatEffect()
    {
        if (shipEatEffectName.Length == 0)
            return;

        if (shipEatEffectObj == null)
        {
            shipEatEffectObj = TolvaneTransformUtil.Find(Owner, shipEatEffectName);
            // A failed search is not remembered, so the next call searches and logs again; a
            // successful one is kept, and the loop's sound is set just that once.
            if (shipEatEffectObj == null)
                TolvaneLog.Error("找不到噬魂术特效", shipEatEffectName);
            else if (shipEatSoundName.Length > 0 && shipEatEffectObj.Get<SpawnEffectLoopMovie>() is { } loop)
                loop.soundName = shipEatSoundName;
        }

        // An effect that is already showing is left alone, so repeated bites do not start it over.
        if (shipEatEffectObj is { IsActiveSelf: false } effect)
            effect.SetActive(true);
    }

    public void PlayShipBoomEffect(Vector3 position, Quaternion rotation) =>
        SpawnManager.instance.ShowEffect(shipEatBoomEffect, position, rotation);

    public void UpdateShipFire()
    {
        if (shipFireTime >= shipFireDuration)
            return;

        shipFireShotTimeCurr -= Time.Delta;
        if (shipFireShotTimeCurr > 0f)
            return;

        shipFireShotTimeCurr = shipFireShotTimeTotal;
        ShotShipFire();
    }

    public void ShotShipFire()
    {
        // A shot counts as free once its object is inactive, so shots must hide themselves to be
        // used again. A new one is cloned only when all in the list are still active.
        SkillShipFire? shot = shipFireList.FirstOrDefault(fire => !fire.Owner.IsActiveSelf);
        if (shot == null)
        {
            if (shipFirePrefab == null)
                return;
            SceneObject made = shipFirePrefab.Clone();
            made.SetParent(shipFireParent ?? Owner);
            made.LocalScale = Vector3.One;
            shot = made.Require<SkillShipFire>();
            shipFireList.Add(shot);
        }

        shot.Init(shipFireItemDuration, characterCtrl.currentSpeed + shipFireItemSpeed, shipFirePoint);
        shot.Owner.SetActive(true);
        DLLMgr.PlaySound(shipFireSoundName);
    }

    /// <summary>Hands the mount the bite of what was seen since the last frame: 1 before 3 before 2.</summary>
    public void UpdateShipEat()
    {
        // One direction is handed over per frame: with 2 and 3 both marked, the mount gets 3. Zero
        // is sent too, when nothing is marked.
        int direction =
            shipEatRoadIndList[1] ? 1
            : shipEatRoadIndList[3] ? 3
            : shipEatRoadIndList[2] ? 2
            : 0;
        Rig?.driverModelCtrl.OrNull()?.SetShipEatDir(direction);
        // Marks last for one hand-over, so an obstacle has to be reported again to be bitten on
        // the next frame.
        Array.Clear(shipEatRoadIndList);
    }

    private void UpdateShipEatTimer()
    {
        shipEatTime += Time.Delta;
        // The frame that reaches the duration ends the skill and hands over no bite.
        if (shipEatTime >= shipEatDuration)
            endSkill(SkillType.ShipEat);
        else
            UpdateShipEat();
    }

    private void UpdateShipFireTimer()
    {
        shipFireTime += Time.Delta;
        if (shipFireTime >= shipFireDuration)
            endSkill(SkillType.ShipFire);
        else
            UpdateShipFire();
    }
}
