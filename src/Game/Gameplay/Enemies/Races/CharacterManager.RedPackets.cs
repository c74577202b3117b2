/*
 * Decides when a rival fires a seeker bomb and which rival does it. OnUpdate calls
 * UpdateRivalShots each frame of a running red-packet race; it times the shots by a config row
 * chosen from the largest packet count. Both firing methods rely on characters being sorted by
 * rank, so that later entries are the racers behind.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

// In a red-packet race the rivals fire seeker bombs at the richest racer on a timer.
public sealed partial class CharacterManager
{
    private const int LeaderFiresChance = 10;
    private const int LeaderFiresUpTo = 79;

    private void UpdateRivalShots()
    {
        if (characters == null || GroundManager.instance.rewardItem.OrNull() is not { } purse)
            return;

        int richest = 0;
        for (int i = 1; i < characters.Length; i++)
        {
            // Only a larger count replaces the choice, so the better-ranked racer wins a tie.
            if (RedPackets.Of(characters[i]) > RedPackets.Of(characters[richest]))
                richest = i;
        }
        int most = RedPackets.Of(characters[richest]);
        if (most == 0 || purse.GetCurrentShotInfo(most) is not { } row)
            return;

        // A new row draws a new interval but keeps the time already waited.
        if (row != shotInfo)
        {
            shotInfo = row;
            maxShotTime = Chance.Range(row.minTime, row.maxTime);
        }
        if (curShotTime < maxShotTime)
        {
            curShotTime += Time.Delta;
            return;
        }

        // The timer restarts before the check below, so a shot held back by a bomb in flight waits
        // a whole new interval.
        curShotTime = 0f;
        maxShotTime = Chance.Range(row.minTime, row.maxTime);
        if (isNpcSeekerBomb)
            return;

        CharacterControl leader = characters[richest];
        // Here the leader is the richest racer, not the first in rank; it fires only with a racer
        // holding packets ahead of it.
        bool leaderFires =
            richest >= 1
            && Chance.Range(0, 100) < LeaderFiresChance
            && !leader.IsPlayer()
            && AnyRichAhead(richest)
            && RedPackets.Of(PlayerControl.Instance) <= LeaderFiresUpTo;
        if (leaderFires)
        {
            leader.useBombBuffProp();
            return;
        }

        List<CharacterControl> behind = [.. characters.Skip(richest + 1).Where(racer => !racer.IsPlayer())];
        if (behind.Count > 0)
            Chance.Pick(behind).useBombBuffProp();
    }

    /// <summary>A random rival behind the best-ranked racer with red packets fires at it.</summary>
    public void OtherShotBombItem()
    {
        if (characters == null)
            return;

        // Takes the front-most holder of packets, however few; -1 means that nobody has any.
        int first = Array.FindIndex(characters, racer => RedPackets.Of(racer) > 0);
        if (first < 0)
            return;

        List<CharacterControl> behind = [.. characters.Skip(first + 1).Where(racer => !racer.IsPlayer())];
        if (behind.Count > 0)
            Chance.Pick(behind).useBombBuffProp();
    }

    private bool AnyRichAhead(int place)
    {
        for (int i = 0; i < place; i++)
        {
            if (RedPackets.Of(characters![i]) >= 1)
                return true;
        }
        return false;
    }
}
