/*
 * Once setBuffInfo has armed and grounded the peel, the first touch by a racer other than the
 * thrower is reported to the CharacterManager and destroys the peel; untouched, it goes after
 * LyingSeconds.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A banana peel dropped behind a racer: it trips the first other racer through it.</summary>
public sealed class BananaObj : Script
{
    private const float LyingSeconds = 7f;

    public bool isTriggerd;
    public BuffPropInfo? info;

    public void setBuffInfo(BuffPropInfo thrown)
    {
        isTriggerd = false;
        info = thrown;
        Owner.Position = Racers.OnGround(Owner.Position);
        Owner.Destroy(LyingSeconds);
    }

    protected override void OnContact(Volume other)
    {
        if (isTriggerd || info == null || Racers.Of(other) is not { } racer || racer == info.buffCatser)
            return;

        TolvaneLog.Log("OnCharacterTriggerBanana:" + other.Owner.Name);
        // The manager learns who slipped only from this record, so it is filled in before the
        // call.
        info.buffReciever = racer;
        CharacterManager.Instance.bananaTriggerCharacter(info);
        isTriggerd = true;
        Owner.Destroy();
    }
}
