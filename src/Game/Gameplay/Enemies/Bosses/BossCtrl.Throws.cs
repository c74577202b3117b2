namespace LaneRunner.Game.Gameplay.Enemies;

public sealed partial class BossCtrl
{
    private const int Coin = 1;

    /// <summary>
    /// Early on a bomb in the lane across from the player's and coins in the other two; later the lanes
    /// follow <see cref="roadObs"/>.
    /// </summary>
    public void ThrowBomb()
    {
        int t = PlayerControl.Instance.character.trackId;
        if (upTime <= EarlyThrowSeconds)
        {
            // This bomb stands at the boss's own height, the later ones a little above it.
            bomb.Clone(Owner.Position + Owner.Right.Normalized * (roadWidth * -t), Owner.Rotation);
            int[] others = [.. new[] { -1, 0, 1 }.Where(lane => lane != -t)];
            int first = Chance.Range(0, others.Length);
            CreateCoin(others[first]);
            CreateCoin(others[1 - first]);
        }
        else
            ThrowLate(roadObs.Count(lane => lane == 1));
        changeRoadObs();
    }

    private void ThrowLate(int marked)
    {
        if (marked >= 2)
        {
            createBomb(0);
            float draw = Chance.Value;
            if (draw < 0.5f)
            {
                CreateCoin(-1);
                CreateCoin(1);
            }
            else if (draw < 0.75f)
            {
                createBomb(-1);
                CreateCoin(1);
            }
            else
            {
                CreateCoin(-1);
                createBomb(1);
            }
        }
        else if (marked == 1)
        {
            CreateCoin(0);
            createBomb(-1);
            createBomb(1);
        }
    }

    public void changeRoadObs()
    {
        for (int i = 0; i < roadObs.Length; i++)
            roadObs[i] = roadObs[i] == 1 ? 0 : 1;
    }

    public void createBomb(int lane) => bomb.Clone(LanePoint(lane), Owner.Rotation);

    /// <summary>Mostly a plain coin, one time in five another pickup of the first four.</summary>
    public void CreateCoin(int lane)
    {
        int id = Chance.Range(0, 5) < 4 ? Coin : Chance.Range(2, 5);
        if (SpawnManager.Instance.GetSpawnObject(SpawnType.收集物, id) is not { } coin)
            return;

        (coin.Position, coin.Rotation) = (LanePoint(lane), Quaternion.Identity);
        coin.SetActive(true);
        if (coin.Has(out PickupSpawn? pickup))
            pickup.Init(true, null);
        coinList.Add(new PoolLoan(coin));
    }

    private Vector3 LanePoint(int lane) =>
        Owner.Position + Owner.Right.Normalized * (roadWidth * lane) + Vector3.Up * DropHeight;
}
