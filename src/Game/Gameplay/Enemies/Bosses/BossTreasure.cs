namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A chest of a boss's rewards. It goes back to its pool when the player touches it.</summary>
public sealed class BossTreasure : Script
{
    /// <summary>Counts by item id.</summary>
    public readonly Dictionary<int, int> dict = [];

    /// <summary>Fills the chest; repeated ids add up.</summary>
    public void SetBossReward(IEnumerable<BossRewardData> rewards)
    {
        dict.Clear();
        foreach (BossRewardData reward in rewards)
            dict[reward.itemID] = dict.GetValueOrDefault(reward.itemID) + reward.count;
    }

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Name == "Player" && other.Owner.Tag == Tags.Player)
            SpawnManager.Instance.PutbackSpawnObject(Owner);
    }
}
