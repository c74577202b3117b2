/*
 * Turns game events into calls on aniControl, for the character this model belongs to or, when an
 * animator event has no sender, for the menus. ForEachListener pairs each event with its handler,
 * and OnStart and OnDestroy run it to subscribe and unsubscribe. Animator events go through
 * OnAnimatorEvent, which may change the player's equipment before it plays anything. The mode
 * events share OnModeChange, where rowing and swimming also replace the timing of the run variants
 * until the mode ends.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

// The character's events, and the animations that answer them.
public sealed partial class PlayerModelController
{
    private static readonly (float Seconds, int Percent) RowingVariants = (1, 100);
    private static readonly (float Seconds, int Percent) SwimmingVariants = (2, 60);
    private static readonly Vector3 SwimRingPosition = new(-0.5064265f, 0.5931274f, -0.06045f);
    private static readonly Vector3 SwimRingAngles = new(0, -9.8776f, 355.418f);

    /// <summary>
    /// Also the fallback: a mode that ends without having begun applies these 5 seconds and 60
    /// percent.
    /// </summary>
    private (float Seconds, int Percent) savedVariants = (5, 60);

    public SceneObject? swimRing { get; private set; }

    /// <summary>
    /// Adding and removing share this one list, so an event entered here is also unsubscribed on
    /// destruction. Delegates made from the same method and object compare equal, which lets the
    /// removal match the earlier addition.
    /// </summary>
    private void ForEachListener(Action<string, OnGameEvent> action)
    {
        action(AnimatorEvent.Name, OnAnimatorEvent);
        action(CharacterAccEvent.Name, OnModeChange);
        action(BalanceChangeEvent.Name, OnModeChange);
        action(RowingChangeEvent.Name, OnModeChange);
        action(CharacterScoffEvent.Name, OnModeChange);
        action(SnowBallChangeEvent.Name, OnModeChange);
        action(SwimingChangeEvent.Name, OnModeChange);
    }

    private void OnAnimatorEvent(object? sender, GameEvent evt)
    {
        // The listeners are added in OnStart but aniControl is only set by Prepare, so a request
        // that comes before that is dropped.
        if (evt is not AnimatorEvent request || aniControl == null)
            return;

        if (sender is null)
        {
            PlayMenuRequest(request);
        }
        else if (IsOwnCharacter(sender))
        {
            // Only the player's equipment changes form, so a model bound to another kind of
            // character goes straight to Play. The dress is settled before the animation starts.
            if (sender is PlayerControl player)
                Redress(player, request.eventType);
            Play(request.eventType, request.param, (CharacterControl)sender);
        }
    }

    private void PlayMenuRequest(AnimatorEvent request)
    {
        if (request.eventType == AnimatorEventType.Role_Idle)
            aniControl.playIdle(request.param);
        else if (request.eventType == AnimatorEventType.Need_Pet)
            aniControl.playNeedPet();
    }

    /// <summary>The equipment skill's show wears the menu pieces, and any other event but a landing ends it.</summary>
    private void Redress(PlayerControl player, AnimatorEventType type)
    {
        // A landing in the middle of the show must neither swap the pieces back nor stop the
        // skill's equipment animation.
        if (type == AnimatorEventType.Fall_To_Ground)
            return;

        bool isShow = type == AnimatorEventType.Skill;
        // The flag also selects the mask: the show uses the saved equipment, while other events
        // return to the equipId of the run.
        PutOnEquipInGame(isInGame: !isShow);
        if (!isShow)
            player.skillControl.StopSkillEquipAni();
    }

    private void Play(AnimatorEventType type, int param, CharacterControl runner)
    {
        switch (type)
        {
            // The condition covers both turns. A flying character with param 1 plays nothing, and
            // any other turn reaches PlayMovement through the default case.
            case AnimatorEventType.Turn_Left
            or AnimatorEventType.Turn_Right when param == 1 && runner.character.isFly:
                break;
            case AnimatorEventType.Fall_To_Ground:
                // The landing pose would cut into a skill or a flight to the end, so it is skipped
                // during either. A runner without a skill control counts as not flying, because
                // null also differs from true.
                if (!isSkilling && runner.skillControl.OrNull()?.flyToEnd != true)
                    aniControl.playFallToGround();
                break;
            case AnimatorEventType.Hurt:
                aniControl.playHurt();
                break;
            case AnimatorEventType.Dead:
                aniControl.playDead(param);
                break;
            case AnimatorEventType.Resurrection:
                aniControl.playResurrection(param);
                break;
            case AnimatorEventType.Use_Skill:
                PlaySkillIfLaunchedBy(SkillLauncher.Driver, param);
                break;
            case AnimatorEventType.Mission_Success:
                aniControl.playMissionSuccess(param);
                break;
            case AnimatorEventType.Mission_Failed:
                aniControl.playMissionFailed(param);
                break;
            case AnimatorEventType.Throw_Obj:
                aniControl.playThrowObj();
                break;
            case AnimatorEventType.Prop_Hited:
                aniControl.playHitedByProp(param);
                break;
            case AnimatorEventType.Prop_Buff_Over:
                aniControl.playBuffOver();
                break;
            case AnimatorEventType.OpenTresure:
                aniControl.playOpenTresure();
                break;
            case AnimatorEventType.Run:
                aniControl.playRun(0);
                break;
            case AnimatorEventType.Fall:
                aniControl.playFall(param == 1);
                break;
            case AnimatorEventType.Skill:
                aniControl.playSkill();
                break;
            default:
                PlayMovement(type, isTurnBack: param);
                break;
        }
    }

    private void OnModeChange(object? sender, GameEvent evt)
    {
        switch (evt)
        {
            // An event with isAcc false matches no case, so the end of a boost plays nothing here.
            case CharacterAccEvent { isAcc: true } boost when IsOwnCharacter(boost.characterCtrl):
                aniControl.playAcc();
                break;
            case BalanceChangeEvent balance when IsOwnCharacter(balance.characterCtrl):
                aniControl.playBalance(balance.isBalance);
                break;
            case CharacterScoffEvent scoff when IsOwnCharacter(scoff.characterCtrl):
                aniControl.playScoff();
                break;
            case RowingChangeEvent rowing when IsOwnCharacter(rowing.characterCtrl):
                SwitchVariants(rowing.isRowing, RowingVariants);
                aniControl.playRowing(rowing.isRowing);
                break;
            case SwimingChangeEvent swim when IsOwnCharacter(swim.characterCtrl):
                SetSwimming(swim.isSwiming);
                break;
            case SnowBallChangeEvent snow when IsOwnCharacter(snow.characterCtrl):
                OnSnowBallChangeHandle(snow);
                break;
        }
    }

    private void SetSwimming(bool isSwimming)
    {
        // The old ring goes first, so a repeated start leaves one ring and not two, and an end
        // without a ring does nothing.
        swimRing.OrNull()?.Destroy();
        swimRing = isSwimming ? PutOnSwimRing() : null;
        SwitchVariants(isSwimming, SwimmingVariants);
        aniControl.playSwiming(isSwimming);
    }

    private SceneObject PutOnSwimRing()
    {
        SceneObject ring = AssetManager.instance.GetSwimRing();
        if (FindChildByName(Owner, "SwimBone") is { } bone)
        {
            ring.Parent = bone;
            ring.SetLocalPose(SwimRingPosition, Quaternion.Euler(SwimRingAngles), Vector3.One);
        }
        else
        {
            // Without the bone the ring becomes a sibling of Owner, at the origin of their shared
            // parent, and the fixed pose is not applied.
            PlaceBesideHolder(ring);
        }
        return ring;
    }

    private void PlaceBesideHolder(SceneObject prop)
    {
        prop.Parent = Owner.Parent;
        prop.LocalPosition = Vector3.Zero;
    }

    /// <summary>Replaces the timing of the run variants while a mode is on.</summary>
    private void SwitchVariants(bool isOn, (float Seconds, int Percent) timing)
    {
        // Saving must come before the assignment below, which overwrites both values. Rowing begun
        // at (5, 60) saves that pair and sets (1, 100); its end puts (5, 60) back.
        if (isOn)
            savedVariants = (changeRunAniTime, changeRunAniProb);
        (changeRunAniTime, changeRunAniProb) = isOn ? timing : savedVariants;
    }
}
