/*
 * Carries a race prop from pick-up to use, and applies what other runners' props do to this one.
 * onGotBuffProp passes the prop to characterData; the player then gets a button, while a rival
 * uses it unprompted. useBuffProp hands the held prop to CharacterManager by type and empties the
 * hand. The hit callbacks end in onHited or, for a UFO, in a halved target speed that lasts until
 * onUFOBuffOver. They share tempCurSpeed with the knock-out code, so the speed must be remembered
 * before it is changed.
 */
namespace LaneRunner.Game.Gameplay.Run;

// The props that runners carry in a race and use on each other.
public partial class CharacterControl
{
    private const float RivalsShortestWait = 2f;
    private const float RivalsLongestWait = 5f;
    private const float SeekerMarkSeconds = 1.5f;
    private static readonly Vector3 SeekerMarkPosition = new(0f, 1.361167f, -1.232178f);

    /// <summary>On a desktop this key uses the race prop that the player holds, as its button does.</summary>
    public const Key PropKey = Key.E;

    /// <summary>The seconds between two pick-ups.</summary>
    public float buffDuration = 1f;

    private float curBuffTime;
    private SceneObject? hitMarkObj;
    /// <summary>
    /// While this is set, RememberSpeed leaves tempCurSpeed alone, so a knock-out during the
    /// slowdown also ends at the full speed.
    /// </summary>
    private bool isSlowedByUFO;

    /// <summary>The runner has just picked up a buff prop, and can't take another yet.</summary>
    public bool isBuffProp { get; private set; }

    /// <summary>
    /// Restarts the pick-up pause. UpdateBuffPropTimer clears the flag on the update after the sum
    /// has reached buffDuration, and only counts while runners move.
    /// </summary>
    public void SetBuffProp()
    {
        curBuffTime = 0f;
        isBuffProp = true;
    }

    public virtual void onGotBuffProp(BuffPropInfo info)
    {
        characterData.onGotBuffProp(info);
        bool isRedPacket = info.type == BuffPropType.红包;
        if (!IsPlayer() && info.type != default)
        {
            // A red packet needs no button and no wait. useBuffProp has no case for it, so using
            // it only empties the hand.
            if (isRedPacket)
                useBuffProp();
            else
                StartRoutine(UseBuffPropSoon());
        }
        else if (!isRedPacket)
        {
            GameRunUI.instance.OrNull()?.SetBufferBtnVisiable(true);
        }
    }

    public void useBuffProp()
    {
        // The prop is read at the moment of use, so a rival's delayed call does nothing if the
        // hand has been emptied meanwhile.
        if (characterData.buffInfo is not { } held)
            return;

        CharacterManager race = CharacterManager.Instance;
        switch (held.type)
        {
            case BuffPropType.跟踪导弹:
                race.shotSeekerBomb(held);
                break;
            case BuffPropType.护盾:
                race.useBuffShild(held);
                break;
            case BuffPropType.香蕉皮:
                Animate(AnimatorEventType.Throw_Obj);
                race.throwBananaBuff(held);
                break;
            case BuffPropType.加速器:
                race.useAccBuff(held);
                break;
            case BuffPropType.大水泡:
                Animate(AnimatorEventType.Throw_Obj);
                race.throwBigPopBuff(held);
                break;
            case BuffPropType.飞碟:
                Animate(AnimatorEventType.Throw_Obj);
                race.throwUFO(held);
                break;
        }
        characterData.buffInfo = null;
        if (IsPlayer())
            GameRunUI.instance.OrNull()?.SetBufferBtnVisiable(false);
    }

    /// <summary>Fires a seeker bomb, whatever the runner holds.</summary>
    public void useBombBuffProp()
    {
        // The bomb is built from the table's row, with this runner as its caster; buffInfo is not
        // touched, so a held prop stays held.
        CharacterManager race = CharacterManager.Instance;
        BuffPropConfig row = race.getConfigById(BuffPropType.跟踪导弹)
            ?? throw new InvalidOperationException("BuffPropConfig has no row for the seeker bomb.");
        race.shotSeekerBomb(
            new BuffPropInfo
            {
                type = BuffPropType.跟踪导弹,
                buffKeepDuration = row.buffKeepDuration,
                buffCatser = this,
            }
        );
    }

    public void onTriggeredByBanana(BuffPropInfo info) => onHited(info);

    public void onTriggeredByBigPop(BuffPropInfo info) => onHited(info);

    public void onMarkedBySeekerBomb()
    {
        // The old mark goes first, so a second bomb replaces it instead of stacking another.
        // Unless removed sooner, a mark expires after SeekerMarkSeconds.
        RemoveSeekerMark();
        if (CharacterManager.Instance.seekerBombMarkPrefab is { } mark)
            hitMarkObj = SpawnEffect(mark, Owner, SeekerMarkPosition, SeekerMarkSeconds);
    }

    public void onHitedBySeekerBomb(BuffPropInfo info)
    {
        // The mark comes off before onHited checks the shield, so it disappears even when the hit
        // is blocked.
        RemoveSeekerMark();
        onHited(info);
    }

    public void onHitedByUFO(BuffPropInfo info)
    {
        if (!characterData.canHitBuyOtherCharacter())
            return;

        // This must come before the flag is set, or the speed would not be saved. From 30, one UFO
        // gives 15 and a second 7.5, while 30 stays remembered.
        RememberSpeed();
        isSlowedByUFO = true;
        currentSpeed *= 0.5f;
    }

    /// <summary>Also called for a UFO that a shield kept off, which has no speed to give back.</summary>
    public void onUFOBuffOver()
    {
        if (!isSlowedByUFO)
            return;

        isSlowedByUFO = false;
        // A player whose saved speed was under StalledSpeed gets DefaultSpeed instead: 8 becomes
        // 30. A rival gets 8 back.
        currentSpeed = IsPlayer() && tempCurSpeed < StalledSpeed ? DefaultSpeed : tempCurSpeed;
    }

    private void UpdateBuffPropTimer()
    {
        if (!isBuffProp)
            return;

        if (curBuffTime < buffDuration)
            curBuffTime += Time.Delta;
        else
            isBuffProp = false;
    }

    private IEnumerator<Wait> UseBuffPropSoon()
    {
        yield return Wait.Seconds(Chance.Range(RivalsShortestWait, RivalsLongestWait));
        useBuffProp();
    }

    private void RemoveSeekerMark() => hitMarkObj.OrNull()?.Destroy();
}
