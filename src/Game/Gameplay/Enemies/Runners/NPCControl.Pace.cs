/*
 * Sets a rival's currentSpeed in two ways. updateSpeed, called from OnUpdate, adjusts it about
 * once a second by rank and distance while canChangeSpeed holds. scoffPlayer switches that off and
 * hands the speed to the taunt, whose scoffState is advanced by UpdateScoff: 0 waiting, 1
 * taunting, 2 running away, 3 over. EndScoff then puts back the speed that scoffPlayer saved in
 * tempSpeed_.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

// Race pace, and the taunt of a chase level.
public sealed partial class NPCControl
{
    private const float PaceStep = 1f;
    private const float PlainTopSpeed = 35f;
    private const float PlainLowSpeed = 25f;
    private const float PlainEaseOffLead = 30f;

    /// <summary>
    /// The level whose rivals ease off over its last stretch, so that a player who has kept up can win the race.
    /// </summary>
    public int endSpurtLevel = 3;

    public int scoffState;
    public float curStateTime;

    /// <summary>How far ahead of the player it may run before it waits.</summary>
    public float maxDis;
    public NpcLevelInfo? catachNPCLevelInfo;
    public bool isScoffNpc;

    /// <summary>One step of race pace a second, by rank against the player's.</summary>
    public void updateSpeed()
    {
        changeSpeedTime += Time.Delta;
        if (changeSpeedTime < PaceStep)
            return;

        changeSpeedTime = 0f;
        // Drawn before the canChangeSpeed test, so a runner with a fixed speed still gets a new
        // waiting distance.
        maxDis = RandomMaxDis();
        if (!canChangeSpeed)
            return;

        PlayerControl player = PlayerControl.Instance;
        float lead = Owner.Position.Z - player.Owner.Position.Z;
        LevelModelManager? level = LevelModelManager.Instance.OrNull();
        if (level?.levelID == endSpurtLevel && level.isNearEndLine())
        {
            // Either range keeps the rival slower than the player: at a player speed of 30, one
            // ahead gets 15 to 22.5 and one behind 21 to 27.
            currentSpeed =
                player.GetCurrentSpeed() * (lead > 0f ? Chance.Range(0.5f, 0.75f) : Chance.Range(0.7f, 0.9f));
            return;
        }

        int playerRank = player.curRank;
        float distance = Vector3.Distance(Owner.Position, player.Owner.Position);
        if (GroundManager.instance.OrNull()?.rewardItem.OrNull() is { } purse)
        {
            RewardNpcRunInfo pace = purse.npcRunInfo;
            // A larger rank is further back. With playerRank 3, behindPlayerRank 2 and
            // frontPlayerRank -1, ranks from 5 up gain speed, ranks 3 and 4 hold theirs, and ranks
            // up to 2 slow down once they lead by more than maxDistance.
            if (curRank >= playerRank + pace.behindPlayerRank)
                currentSpeed = MathF.Min(currentSpeed + Chance.Range(0f, 1f), pace.maxSpeed);
            else if (curRank > playerRank + pace.frontPlayerRank) { }
            else if (lead > 0f && distance > pace.maxDistance)
                currentSpeed = MathF.Max(currentSpeed - Chance.Range(0f, 1f), pace.minSpeed);
            return;
        }

        // The same idea with fixed limits: 34.6 plus 0.8 stops at 35. A rival that leads by 30 or
        // less keeps its speed.
        if (curRank > playerRank)
            currentSpeed = MathF.Min(currentSpeed + Chance.Range(0f, 1f), PlainTopSpeed);
        else if (lead > 0f && distance > PlainEaseOffLead)
            currentSpeed = MathF.Max(currentSpeed - Chance.Range(0f, 1f), PlainLowSpeed);
    }

    /// <summary>Makes this the chase level's taunting runner.</summary>
    public void scoffPlayer(NpcLevelInfo info)
    {
        catachNPCLevelInfo = info;
        isScoffNpc = true;
        canChangeSpeed = false;
        // Saved before the switch below overwrites currentSpeed.
        tempSpeed_ = currentSpeed;
        if (PlayerControl.Instance.OrNull() is { } player)
        {
            currentSpeed = info.openType switch
            {
                0 => player.GetCurrentSpeed() * info.scoffAccMulti,
                1 or 2 => 0f,
                _ => currentSpeed,
            };
        }
        scoffState = 0;
        curStateTime = 0f;
    }

    /// <summary>Whether the taunt starts now: the player closes in, or the runner has drawn ahead.</summary>
    public bool CheckStartScoff()
    {
        // A runner placed at 60 with a taunt distance of 50 waits for its lead to shrink below 50;
        // one placed at 20 waits for it to grow past 50.
        NpcLevelInfo info = catachNPCLevelInfo!;
        float lead = Owner.Position.Z - PlayerControl.Instance.Owner.Position.Z;
        return info.npcActiveDistance >= info.npcScoffDistance
            ? lead < info.npcScoffDistance
            : lead > info.npcScoffDistance;
    }

    public void startScoff()
    {
        // Set ahead of the switch because openType 1 has no taunt of its own: startLeave moves it
        // on to state 2 within this call.
        scoffState = 1;
        float playerSpeed = PlayerControl.Instance.GetCurrentSpeed();
        switch (catachNPCLevelInfo!.openType)
        {
            case 2:
                characterModelCtrl.OrNull()?.aniControl.SetTrigger("isFrighten");
                currentSpeed = 0f;
                word.OrNull()?.SetActive(true);
                break;
            case 0:
                PlayRandomRun(1);
                currentSpeed = playerSpeed;
                break;
            case 1:
                characterModelCtrl.OrNull()?.aniControl.SetBool("isStand", false);
                currentSpeed = playerSpeed;
                startLeave();
                break;
        }
        curStateTime = 0f;
    }

    public void startLeave()
    {
        scoffState = 2;
        CharacterManager.Instance.endNpcScoff(true);
        if (PlayerControl.Instance.OrNull() is { } player)
            currentSpeed = player.GetCurrentSpeed() * catachNPCLevelInfo!.scoffAccMulti;
        curStateTime = 0f;
        if (catachNPCLevelInfo!.openType != 2)
            return;

        // Undoes the half turn that StartPlayAnim gave a runner facing the player.
        characterModelCtrl.OrNull()?.modelTrans.Turn(new Vector3(0f, 180f, 0f));
        word.OrNull()?.SetActive(false);
    }

    public void scoffOver() => EndScoff();

    private void UpdateScoff()
    {
        if (!isScoffNpc || catachNPCLevelInfo is not { } info)
            return;

        float lead = Owner.Position.Z - PlayerControl.Instance.Owner.Position.Z;
        // At most one transition is made per frame, and state 3 matches no case.
        switch (scoffState)
        {
            case 2 when lead > info.npcEndScoffDistance:
                EndScoff();
                break;
            case 1:
                curStateTime += Time.Delta;
                if (curStateTime >= TauntLength())
                    startLeave();
                break;
            case 0 when CheckStartScoff():
                startScoff();
                break;
        }
    }

    private void EndScoff()
    {
        scoffState = 3;
        curStateTime = 0f;
        currentSpeed = tempSpeed_;
        isScoffNpc = false;
    }

    /// <summary>
    /// Without a model or a current animator state the length is 0, so the taunt ends on the next
    /// update.
    /// </summary>
    private float TauntLength() => characterModelCtrl.OrNull()?.aniControl.animator.State?.Length ?? 0f;
}
