namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The place of a boss in an obstacle scheme.</summary>
public sealed class BossObstacle : Script
{
    public BossData bossData = new();

    public void OnShowObstacles() => IsEnabled = true;

    public void SetData(BossData data)
    {
        bossData.SetData(data);
        Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
    }

    /// <summary>A copy of the record, with the object's present pose.</summary>
    public BossData GetData()
    {
        var copy = new BossData();
        copy.SetData(bossData);
        (copy.localPosition, copy.localRotation, copy.localScale) = (
            Owner.LocalPosition,
            Owner.LocalRotation,
            Owner.LocalScale
        );
        return copy;
    }
}
