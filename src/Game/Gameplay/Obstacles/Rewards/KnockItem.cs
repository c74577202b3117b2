namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Red packets that a seeker bomb knocked out of a racer, flying to the racer who fired it.</summary>
public sealed class KnockItem : Script
{
    private const float ArrivalDistance = 1f;

    // Homing quickens over time; it quickens five times faster once the item is behind its receiver.
    private const float BehindHoming = 1f / 20f;
    private const float AheadHoming = 1f / 100f;

    public WorldLabel amountLabel;

    public float curTime;
    public int recieveID;
    public CharacterControl? reciever;

    /// <summary>The amount, scrambled.</summary>
    public string? money;

    public void Init(CharacterControl receiver, int entry, int amount)
    {
        reciever = receiver;
        recieveID = entry;
        money = RewardOffer.Encode(amount);
        curTime = 0f;
        amountLabel.Text = "+" + amount;
    }

    public bool IsBehindPlayer() =>
        reciever.OrNull() is { } target
        && Vector3.Dot(target.Owner.Forward, Owner.Position - target.Owner.Position) < 0f;

    protected override void OnUpdate()
    {
        if (!Master.IsGameRun || reciever.OrNull() is not { } target)
            return;

        curTime += Time.Delta * (IsBehindPlayer() ? BehindHoming : AheadHoming);
        Vector3 goal = target.Owner.Position + Vector3.Up;
        float factor = curTime * PlayerControl.Instance.GetCurrentSpeed();
        Owner.Position = Vector3.Lerp(Owner.Position, goal, Math.Clamp(factor, 0f, 1f));
        if (Vector3.Distance(Owner.Position, goal) >= ArrivalDistance)
            return;

        GroundManager.instance.rewardItem.OrNull()?.AddRewardItem(recieveID, RewardOffer.Decode(money), true);
        reciever = null;
        SpawnManager.instance.PutbackSpawnObject(Owner);
    }
}
