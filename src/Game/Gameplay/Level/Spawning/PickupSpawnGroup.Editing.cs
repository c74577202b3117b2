namespace LaneRunner.Game.Gameplay.Level;

// The designer's bake of a row laid out by hand into its positions, and the row shown again to edit. A run calls
// none of this.
public sealed partial class PickupSpawnGroup
{
    /// <summary>Bakes the children into <see cref="position"/>.</summary>
    public void Serialize()
    {
        if (spawnGroupType == SpawnGroupType.曲线)
            SplineSerialize();
        else
            ManualSerialize();
    }

    public void SplineSerialize()
    {
        if (PickupLine.HasCurvePoints(Owner))
        {
            DebugLog.Info("CreatePickUp");
            PickupLine.LayAlongCurve(Owner);
        }
        ManualSerialize();
    }

    public void ManualSerialize() => PickupLine.Bake(Owner, ref position);

    /// <summary>Shows the baked positions as pickups that can be edited.</summary>
    public void Deserialize()
    {
        if (Owner.Children.Count > 0)
            return;

        foreach (Vector3 place in position)
        {
            if (SpawnManager.Instance.GetSpawnObjectInEdit(SpawnType.收集物, spawnID) is { } pickup)
                PickupLine.Place(pickup, Owner, place, PickupLine.Upright);
        }
    }
}
