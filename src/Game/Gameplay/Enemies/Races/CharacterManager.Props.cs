/*
 * Draws the prop that a racer gets from a box and carries out what props do to the race.
 * characterGotBuffProp settles the kind through ChooseKind and writes it into a BuffPropInfo,
 * which carries the caster, the receiver and the keep time through the later calls. The throwing
 * methods clone a prefab at the caster and hand it the info, and the hit methods pass the info to
 * the receiver. The shield and the UFO run as routines that undo their effect after the keep time.
 * Targets are looked up in the racers array by rank, so it has to be in the order that Rank
 * leaves.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

// Choosing a racer's prop and carrying out what it does.
public sealed partial class CharacterManager
{
    private static readonly Vector3 ShieldPosition = new(-1.175018e-07f, 1.344064f, 1.175018e-07f);
    private static readonly Vector3 UfoPosition = new(0f, 3.849048f, 0f);
    private const float BubbleHitHeight = 3f;
    private const float BubbleHitShare = 0.7f;

    /// <summary>A rival's boost lasts this share of the prop's time; the player's lasts all of it.</summary>
    private const float RivalBoostShare = 0.7f;
    private const float SeekerHitSeconds = 2f;

    /// <summary>The spawn id of the knocked-out packets among the race's boxes.</summary>
    private const int KnockItemID = 8;

    /// <summary>Gives a racer who ran through a box a prop chosen by its rank and by chance, or the red packet.</summary>
    public void characterGotBuffProp(CharacterControl racer, BuffPropInfo info, bool isReward, string? money)
    {
        BuffPropType kind = ChooseKind(racer, isReward);
        info.type = kind;
        if (kind == BuffPropType.红包)
        {
            // A red packet is paid straight into the purse under the racer's reward id, so it
            // needs no config row and the racer is not told through onGotBuffProp.
            int amount = RewardOffer.Decode(money);
            GroundManager.instance.rewardItem.OrNull()?.AddRewardItem(racer.rewardId, amount, false);
            return;
        }

        if (getConfigById(kind) is not { } row)
        {
            TolvaneLog.Error($"{ConfigTable} has no row for the prop {kind}; the racer gets none");
            return;
        }

        // The keep time is the drawn kind's: a seeker bomb turned into a bubble or a UFO keeps the bomb's.
        info.buffKeepDuration = row.buffKeepDuration;
        // In a red-packet race a drawn bomb is replaced by a value from 大水泡 to 飞碟; the + 1 lets 飞碟
        // be drawn, as the upper bound is exclusive.
        if (IsRedPacketRace && kind == BuffPropType.跟踪导弹)
            info.type = (BuffPropType)Chance.Range((int)BuffPropType.大水泡, (int)BuffPropType.飞碟 + 1);
        racer.onGotBuffProp(info);
    }

    public void shotSeekerBomb(BuffPropInfo info)
    {
        if (info.buffCatser.OrNull() is not { } caster)
            return;

        TolvaneLog.Log(caster.Owner.Name + " shotSeekerBomb");
        // The leader has nobody to aim at, so the receiver is null; the bomb is still cloned and
        // given the info, but no racer is marked.
        info.buffReciever = caster.curRank <= 1 ? null : SeekerTargetOf(caster);
        SceneObject bomb = seekerBombPrefab.Clone(caster.Owner.Position, Quaternion.Identity);
        bomb.SetActive(true);
        if (info.buffReciever.OrNull() is { } target)
        {
            TolvaneLog.Log(
                "info.buffCatser Send SeekerBomb:"
                    + caster.Owner.Name
                    + ", info.buffReciever:"
                    + target.Owner.Name
            );
            target.onMarkedBySeekerBomb();
            // UpdateRivalShots fires nothing while this is set, so an aimed bomb from a rival
            // holds back the timed ones.
            if (!caster.IsPlayer())
                isNpcSeekerBomb = true;
        }
        bomb.Require<SeekerBombObj>().setBuffInfo(info);
    }

    public void useBuffShild(BuffPropInfo info)
    {
        if (info.buffCatser.OrNull() is not { } caster)
            return;

        TolvaneLog.Log(caster.Owner.Name + " useBuffShild");
        StartRoutine(doUseBuffShield(info, caster));
    }

    public void throwBananaBuff(BuffPropInfo info)
    {
        if (info.buffCatser.OrNull() is not { } caster)
            return;

        SceneObject peel = bananaPrefab.Clone(caster.Owner.Position, Quaternion.Identity);
        peel.SetActive(true);
        peel.Require<BananaObj>().setBuffInfo(info);
    }

    public void bananaTriggerCharacter(BuffPropInfo info) =>
        info.buffReciever.OrNull()?.onTriggeredByBanana(info);

    public void useAccBuff(BuffPropInfo info)
    {
        if (info.buffCatser.OrNull() is not { } caster)
            return;

        TolvaneLog.Log(caster.Owner.Name + " useAccBuff");
        // With a keep time of 5 seconds the player boosts for 5 and a rival for 3.5. The player is
        // also invincible for 6, one second past the end of the boost.
        float seconds = caster.IsPlayer() ? info.buffKeepDuration : RivalBoostShare * info.buffKeepDuration;
        caster.characterState.StartAcc(seconds, null, true);
        if (caster.IsPlayer())
            caster.character.healthy.OrNull()?.SetInvincible(info.buffKeepDuration + 1f);
    }

    public void throwBigPopBuff(BuffPropInfo info)
    {
        if (info.buffCatser.OrNull() is not { } caster)
            return;

        SceneObject bubble = bigPopPrefab.Clone(caster.Owner.Position, Quaternion.Identity);
        bubble.SetActive(true);
        bubble.Require<BigPopObj>().setBuffInfo(info);
    }

    public void bigPopHitCharacter(BuffPropInfo info)
    {
        if (info.buffReciever.OrNull() is not { } target)
            return;

        SceneObject effect = bigPopHitPrefab.Clone(
            target.Owner.Position + Vector3.Up * BubbleHitHeight,
            Quaternion.Identity
        );
        effect.SetActive(true);
        // The effect goes before the keep time is over: 5 seconds give 0.7 * 5 = 3.5.
        effect.Destroy(BubbleHitShare * info.buffKeepDuration);
        target.onTriggeredByBigPop(info);
    }

    public void throwUFO(BuffPropInfo info)
    {
        if (info.buffCatser.OrNull() is not { } caster)
            return;

        TolvaneLog.Log(caster.Owner.Name + " throwUFO");
        // The leader has no target, and nobody has one while characters is null; the UFO is then
        // not cloned at all.
        if (caster.curRank < 2 || OneAhead(caster) is not { } target)
            return;

        info.buffReciever = target;
        StartRoutine(doUFO(info, target));
    }

    public void UFOHitCharacter(BuffPropInfo info)
    {
        if (info.buffReciever.OrNull() is { Owner.IsActive: true } target)
            target.onHitedByUFO(info);
    }

    /// <summary>
    /// Aims again at the racer now one rank ahead of the caster, even where SeekerTargetOf would
    /// prefer a richer one. The receiver becomes null when the caster leads or is gone. The info is
    /// both changed through the ref and returned.
    /// </summary>
    public BuffPropInfo resetSeekerTarget(ref BuffPropInfo info)
    {
        TolvaneLog.Log(" resetSeekerTarget");
        info.buffReciever = info.buffCatser.OrNull() is { } caster ? OneAhead(caster) : null;
        return info;
    }

    /// <summary>The seeker bomb reached its target: it is hit and, in a red-packet race, robbed.</summary>
    public void seekerBombHitCharacter(BuffPropInfo info)
    {
        if (info.buffReciever.OrNull() is not { } target)
            return;

        SceneObject effect = seekerBombHitPrefab.Clone(target.Owner.Position, Quaternion.Identity);
        effect.SetActive(true);
        effect.Destroy(SeekerHitSeconds);
        target.onHitedBySeekerBomb(info);
        // A theft needs a thief: when the caster is gone the bomb still hits, but takes nothing.
        if (IsRedPacketRace && info.buffCatser.OrNull() is { } caster)
            StealRedPackets(caster, target);
    }

    /// <summary>
    /// The first case that applies decides: no race set up, a reward box, the leader, the last
    /// place, and only then a roll for the ranks between. Upper bounds are exclusive, so the leader
    /// draws the value 2 or 3.
    /// </summary>
    private BuffPropType ChooseKind(CharacterControl racer, bool isReward)
    {
        if (characters == null)
            return (BuffPropType)Chance.Range(1, 6);
        if (isReward)
            return BuffPropType.红包;
        if (racer.curRank == 1)
            return (BuffPropType)Chance.Range(2, 4);
        if (racer.curRank == characters.Length)
            return BuffPropType.加速器;

        // The roll is 0 to 9, and the player's packets set the limits, whoever the racer is. With
        // 60 packets, 0 to 4 give the bomb, 5 and 6 the bubble, and 7 to 9 draw the value 5 or 6.
        // From 85 packets on, 0 to 6 give the bomb.
        int a = Chance.Range(0, 10);
        int packets = GameDataManager.getVali(G_DataType.红包, RedPackets.Won);
        (int bombBelow, int bubbleBelow) = packets switch
        {
            >= 85 => (7, 8),
            >= 50 => (5, 7),
            _ => (3, 5),
        };
        if (a < bombBelow)
            return BuffPropType.跟踪导弹;
        return a < bubbleBelow ? BuffPropType.大水泡 : (BuffPropType)Chance.Range(5, 7);
    }

    /// <summary>The racer one rank ahead, none for the leader.</summary>
    private CharacterControl? OneAhead(CharacterControl racer) =>
        characters != null && racer.curRank >= 2 && racer.curRank - 2 < characters.Length
            ? characters[racer.curRank - 2]
            : null;

    /// <summary>One rank ahead; in a red-packet race the richest racer ahead, the nearest winning ties.</summary>
    private CharacterControl? SeekerTargetOf(CharacterControl caster)
    {
        CharacterControl? target = OneAhead(caster);
        if (!IsRedPacketRace || characters == null)
            return target;

        CharacterControl? richest = null;
        int most = 0;
        // Rank r sits at index r - 1, so the walk starts one place ahead and ends at the leader.
        // From rank 4, with 30, 10 and 30 packets ahead, index 2 is taken first and index 0 does
        // not exceed it. If nobody ahead holds any, richest stays null and the racer one ahead is
        // used.
        for (int i = caster.curRank - 2; i >= 0; i--)
        {
            int held = RedPackets.Of(characters[i]);
            if (held > most)
                (richest, most) = (characters[i], held);
        }
        return richest ?? target;
    }

    private void StealRedPackets(CharacterControl caster, CharacterControl target)
    {
        int wanted = caster.IsPlayer() ? RoleManager.instance.getRedPaperAbility() : RivalTheft();
        int held = RedPackets.Of(target);
        // A target can't lose more than it holds: wanting 10 from a target with 6 takes 6, and
        // from one with none ends the theft here.
        int stolen = Math.Min(wanted, held);
        if (stolen < 1)
            return;

        // The purse is present because seekerBombHitCharacter, the caller, has checked for a
        // red-packet race.
        RewardItem purse = GroundManager.instance.rewardItem!;
        purse.AddRewardItem(target.rewardId, -stolen, true);
        if (SpawnManager.instance.GetSpawnObject(SpawnType.道具赛道具, KnockItemID) is not { } knocked)
            return;

        float lift = held < wanted ? 2f : 0f;
        knocked.Position = target.Owner.Position + Vector3.Up * lift;
        knocked.Rotation = target.Owner.Rotation;
        knocked.SetActive(true);
        // The caster's own count is not raised here; the knocked-out packet is handed the caster,
        // its reward id and the amount.
        knocked.Require<KnockItem>().Init(caster, caster.rewardId, stolen);
    }

    /// <summary>What a rival's seeker bomb steals, more as the player grows richer.</summary>
    private static int RivalTheft() =>
        GameDataManager.getVali(G_DataType.红包, RedPackets.Won) switch
        {
            >= 85 => 20,
            >= 50 => 10,
            _ => 5,
        };

    /// <summary>
    /// The protection flag goes up even when there is no shield prefab to show, and comes down
    /// after the keep time.
    /// </summary>
    private IEnumerator<Wait> doUseBuffShield(BuffPropInfo info, CharacterControl caster)
    {
        caster.characterData.isBuffProtect = true;
        SceneObject? shield = null;
        if (shieldPrefab != null)
        {
            shield = shieldPrefab.Clone(caster.Owner);
            shield.LocalPosition = ShieldPosition;
            shield.SetActive(true);
        }
        yield return Wait.Seconds(info.buffKeepDuration);

        shield.OrNull()?.Destroy();
        // The caster may have been destroyed during the wait, so it is checked again before its
        // data is touched.
        if (caster.OrNull() != null)
            caster.characterData.isBuffProtect = false;
    }

    /// <summary>
    /// The target is hit at once, and the UFO then rides above it as its child. After the keep time
    /// either may be gone, so both are checked before the UFO is removed and the target is told
    /// that the effect is over.
    /// </summary>
    private IEnumerator<Wait> doUFO(BuffPropInfo info, CharacterControl target)
    {
        SceneObject ufo = ufoPrefab.Clone(target.Owner.Position, Quaternion.Identity);
        ufo.SetActive(true);
        target.onHitedByUFO(info);
        ufo.SetParent(target.Owner);
        ufo.LocalPosition = UfoPosition;
        yield return Wait.Seconds(info.buffKeepDuration);

        ufo.OrNull()?.Destroy();
        target.OrNull()?.onUFOBuffOver();
    }
}
