/*
 * Shows the effects of the close attack, which come in two kinds. Timed ones are a queue:
 * InitEffect rewinds it on arrival in the attack scene, and NextEffect, run from OnUpdate, plays
 * each entry once its time has passed, with effectInd as the shared cursor. Bound ones are shown
 * and hidden by tag and looked up for the current player's role.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

public sealed partial class PlayerAttackBossControl
{
    /// <summary>An effect shown so many seconds after the arrival in the attack scene.</summary>
    public sealed class AttackBossEffectVO
    {
        public string effectPath = "";
        public float time;
    }

    /// <summary>The rig's descendant at which the timed effects appear; empty for the rig itself.</summary>
    public string effectTransName = "";
    /// <summary>
    /// Keep the times ascending, since the cursor waits at the first entry not yet due: with times
    /// 3 and 1, both play at 3 seconds.
    /// </summary>
    public List<AttackBossEffectVO> effectList = [];
    public SceneObject? effectTrans;
    public float effectTimeCurr;

    /// <summary>The next timed effect; -1 when none is pending.</summary>
    public int effectInd = -1;
    public List<BossFixedEffectVO> bingEffectList = [];
    public SceneObject[]? bingTransArr;
    public string bingEffectTagName = "";

    public void InitEffect()
    {
        effectTimeCurr = 0;
        effectInd = effectList.Count > 0 ? 0 : -1;
        if (effectTransName.Length > 0)
            effectTrans = ModelController.FindChildByName(shipsControl.Owner, effectTransName);
        // Covers both an empty name and a name that finds no child.
        effectTrans ??= shipsControl.Owner;
    }

    /// <summary>
    /// OnUpdate already runs NextEffect during an attack, so a call to this as well moves the
    /// effect clock further on.
    /// </summary>
    public void UpdateEffect(float elapsed) => NextEffect(elapsed);

    public void PlayEffect(int index)
    {
        SceneObject at = effectTrans ?? shipsControl.Owner;
        SpawnManager.Instance.ShowEffect(effectList[index].effectPath, at.Position, at.Rotation);
    }

    private void NextEffect(float elapsed)
    {
        if (effectInd < 0)
            return;

        effectTimeCurr += elapsed;
        // Loops so that a long frame catches up: entries at 0.5 and 0.6 both play when the clock
        // reaches 0.7. A negative time holds the queue at that entry.
        while (effectInd < effectList.Count)
        {
            AttackBossEffectVO next = effectList[effectInd];
            if (next.time < 0 || next.time > effectTimeCurr)
                return;
            PlayEffect(effectInd);
            effectInd++;
        }
        effectInd = -1;
    }

    public void BingEffectShow() => BingEffectShow(bingEffectTagName);

    public void BingEffectHide() => BingEffectHide(bingEffectTagName);

    public void BingEffectShow(string tag)
    {
        // The pair of player rig and Owner is built at the first show and reused afterwards.
        if (FindBingEffect(tag) is { } effect)
            effect.Show(bingTransArr ??= [playerMove.moveTrans ?? shipsControl.PlayerContainer, Owner]);
    }

    public void BingEffectHide(string tag) => FindBingEffect(tag)?.Hide();

    private BossFixedEffectVO? FindBingEffect(string tag)
    {
        if (bingEffectList.Count == 0)
        {
            DebugLog.Error($"绑定特效为空 {tag}");
            return null;
        }
        // A playerId of -1 fits every role and the first match wins, so a role's own entry must
        // stand before a general one with the same tag.
        BossFixedEffectVO? found = bingEffectList.Find(each =>
            each.tag == tag && (each.playerId == -1 || each.playerId == PlayerInd)
        );
        if (found == null)
            DebugLog.Error($"绑定特效配置找不到 {tag} {PlayerInd}");
        return found;
    }
}
