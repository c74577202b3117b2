/*
 * Copies a prop box's settings, collider size and local pose into a BuffPropInfo record and back
 * onto a box. Serialize and DeSerialize mirror each other, so a setting added to one belongs in
 * the other as well.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A box on the road that gives a racer a prop or a red packet.</summary>
public class BaseBuffProp : Script
{
    public BuffPropType type;
    public int spawnID;
    public float buffKeepDuration = 3f;
    public float showRate = 100f;
    public bool isShow = true;
    public bool isReward;

    /// <summary>The red packet's amount, scrambled.</summary>
    public string? money;

    public BuffPropInfo Serialize() =>
        new()
        {
            type = type,
            spawnID = spawnID,
            buffKeepDuration = buffKeepDuration,
            showRate = showRate,
            isShow = isShow,
            colliderSize = Require<BoxVolume>().Size,
            localPosition = Owner.LocalPosition,
            localRotation = Owner.LocalRotation,
            localScale = Owner.LocalScale,
        };

    /// <summary>
    /// Overwrites the pose, collider and settings in place, but leaves isReward and money as they
    /// were, since the record does not carry them.
    /// </summary>
    public void DeSerialize(BuffPropInfo info)
    {
        Owner.SetLocalPose(info.localPosition, info.localRotation, info.localScale);
        Require<BoxVolume>().Size = info.colliderSize;
        type = info.type;
        spawnID = info.spawnID;
        buffKeepDuration = info.buffKeepDuration;
        showRate = info.showRate;
        isShow = info.isShow;
    }
}
