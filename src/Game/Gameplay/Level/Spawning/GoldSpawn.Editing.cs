namespace LaneRunner.Game.Gameplay.Level;

// The designer's bake of a coin line laid out by hand into its positions, and the line shown again to edit. A run
// calls neither.
public sealed partial class GoldSpawn
{
    /// <summary>Bakes the children into <see cref="goldPosition"/>.</summary>
    public void Serialize()
    {
        if (PickupLine.HasCurvePoints(Owner))
        {
            TolvaneLog.Log("CreateGolds");
            PickupLine.LayAlongCurve(Owner);
        }
        PickupLine.Bake(Owner, ref goldPosition);
    }

    /// <summary>Shows the baked positions as coins that can be edited.</summary>
    public void Deserialize()
    {
        if (Owner.Children.Count > 0)
            return;

        foreach (Vector3 place in goldPosition)
        {
            if (SpawnManager.Instance.GetSpawnObjectInEdit(SpawnType.Gold) is { } coin)
                PickupLine.Place(coin, Owner, place, Quaternion.Identity);
        }
    }
}
