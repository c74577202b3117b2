namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A skill object that lays a row of coins, one on each lane's ground, at each step of its way.</summary>
public sealed class SkillCoin : SkillBase
{
    private const float CoinLift = 0.5f;

    /// <summary>The distance before the first row.</summary>
    public float coinMinDistance = 10f;

    /// <summary>The distance between rows.</summary>
    public float coinDeltaDistance = 5f;

    private int row;

    public int Rows => row;

    protected override void Initalization() => row = 0;

    protected override void Logic()
    {
        if (moveDistance < coinMinDistance + coinDeltaDistance * row)
            return;

        row++;
        foreach (Vector3? ground in hitpoints)
        {
            if (
                ground is not { } point
                || SpawnManager.instance.GetSpawnObjectInEdit(SpawnType.收集物, PickupID.Coin) is not { } coin
            )
                continue;

            coin.Position = point + Owner.Up * CoinLift;
            coin.Rotation = Owner.Rotation;
            coin.SetActive(true);
            PickupSpawn pickup = coin.Require<PickupSpawn>();
            pickup.Init(true, null);
            pickup.isSkill = true;
        }
    }
}
