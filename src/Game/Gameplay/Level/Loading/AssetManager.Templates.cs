/*
 * Hands out objects made from the templates held here. Most getters clone their template on each
 * call, so the caller gets a fresh object, while the boss treasure is drawn from the
 * SpawnManager's pools. The pickup sparkle is shared instead: getPickupParticle takes turns
 * through a small ring of emitters and limits how often one may start.
 */
namespace LaneRunner.Game.Gameplay.Level;

// Templates that other parts have cloned.
public sealed partial class AssetManager
{
    private const int PickupParticles = 8;
    private const float SecondsBetweenPickupParticles = 0.1f;

    private static readonly Vector3 PickupParticleOffset = new(0f, 1.708982f, -0.3f);

    public SceneObject pickUpParticle;
    public SceneObject treasureBox;
    public SceneObject biscuitBox;
    public SceneObject burger;
    public SceneObject iceCream;
    public SceneObject flyer;
    public SceneObject skillMusic;
    public SceneObject driverTiger;
    public SceneObject snowBall;
    public SceneObject swimRing;
    public SceneObject levelEndPoint;
    public SceneObject rankLabel;
    public SceneObject rewardItem;
    public SceneObject equipRoad;
    public SceneObject bossTreasure;

    /// <summary>
    /// Filled as it is used: a slot stays null until its first turn, and later turns play the same
    /// emitter again.
    /// </summary>
    private readonly ParticleEmitter?[] pickUpList = new ParticleEmitter?[PickupParticles];
    private int pickUpInd;
    private float preTime;

    public SceneObject GetTresureBox() => treasureBox.Clone();

    public SceneObject GetBingGanHe() => biscuitBox.Clone();

    public SceneObject GetHanBao() => burger.Clone();

    public SceneObject GetXueGao() => iceCream.Clone();

    public SceneObject GetFlyer() => flyer.Clone();

    public SceneObject getSkillMusic() => skillMusic.Clone();

    public SceneObject getDriverTiger() => driverTiger.Clone();

    public SceneObject GetSnowBall() => snowBall.Clone();

    public SceneObject GetSwimRing() => swimRing.Clone();

    public SceneObject getLevelEndPoint() => levelEndPoint.Clone();

    public SceneObject getRankLabel() => rankLabel.Clone();

    public SceneObject getRewardItem() => rewardItem.Clone();

    public SceneObject getEquipRoad() => equipRoad.Clone();

    /// <summary>Comes from the spawn pools, and goes back to them.</summary>
    public SceneObject? getBossTreasure() =>
        SpawnManager.Instance.GetSpawnObjectByPrefab(bossTreasure, false);

    /// <summary>Plays the pickup sparkle on the player, unless one has only just been played.</summary>
    public SceneObject? getPickupParticle()
    {
        // A refused call leaves the clock and the ring as they were. Accepted calls lie more than
        // 0.1 s apart, so with 8 slots an emitter is restarted no sooner than 0.8 s after its last
        // start.
        if (Time.Now - preTime <= SecondsBetweenPickupParticles)
            return null;

        preTime = Time.Now;
        ParticleEmitter sparkle = pickUpList[pickUpInd] = pickUpList[pickUpInd].OrNull()
            ?? pickUpParticle.Clone(initLocation, Quaternion.Identity).Require<ParticleEmitter>();
        pickUpInd = (pickUpInd + 1) % pickUpList.Length;

        sparkle.Stop();
        // Without a player the emitter keeps its present parent and place, and is still played and
        // returned.
        if (PlayerControl.Instance != null)
        {
            sparkle.Owner.Parent = PlayerControl.Instance.Owner;
            sparkle.Owner.LocalPosition = PickupParticleOffset;
            sparkle.Owner.SetActive(true);
        }
        sparkle.Play();
        return sparkle.Owner;
    }
}
