/*
 * Connects the event dispatcher to the runners, the camera and the player's skills. Waking adds
 * the handlers of one static table under their event names, and destruction removes them again if
 * no newer receiver has taken over. The handlers are static and keep nothing themselves: they work
 * on the character carried by the event or on the current player. A few also need a sender of a
 * certain type.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Turns character events into reactions. Without it in the world nothing hurts, bounces or dies.</summary>
public sealed partial class CharacterEventReceiver : Component
{
    private const float ChangeTrackSpeed = 15f;

    /// <summary>
    /// Built once, because On wraps each typed handler in a new delegate. Removal has to pass the
    /// same delegate that was added, so wrapping again in OnDestroy would leave the old listeners
    /// in place.
    /// </summary>
    private static readonly (string Tag, OnGameEvent Handler)[] Handlers =
    [
        On<CharacterStateChangeEvent>(CharacterStateChangeEvent.Name, OnCharacterStateChange),
        On<CharacterAccEvent>(CharacterAccEvent.Name, OnCharacterAcc),
        On<CharacterBounceEvent>(CharacterBounceEvent.Name, OnCharacterBounce),
        On<CharacterGetObstacleEvent>(CharacterGetObstacleEvent.Name, OnCharacterGetObstacle),
        (CharacterDieEvent.Name, OnCharacterDie),
        (CharacterResurrectionEvent.Name, OnCharacterResurrection),
        (CharacterGetHurtEvent.Name, OnCharacterHurt),
        On<CharacterGetDeathEvent>(CharacterGetDeathEvent.Name, OnCharacterGetDeath),
        On<CharacterChangeTrackEvent>(CharacterChangeTrackEvent.Name, OnCharacterChangeTrack),
        On<GroundDriverEvent>(GroundDriverEvent.Name, OnGroundDriver),
    ];

    /// <summary>
    /// The receiver that woke last. If B wakes before A is destroyed, this holds B, so A leaves the
    /// handlers alone and B goes on receiving events.
    /// </summary>
    private static CharacterEventReceiver? listening;

    private static PlayerControl? Player => PlayerControl.Instance.OrNull();

    protected override void OnWake()
    {
        listening = this;
        foreach (var (tag, handler) in Handlers)
            GameEventDispatcher.addListener(tag, handler);
    }

    protected override void OnDestroy()
    {
        // The handlers are shared, and the next world's receiver may have woken already.
        if (!ReferenceEquals(listening, this))
            return;

        foreach (var (tag, handler) in Handlers)
            GameEventDispatcher.removeListener(tag, handler);
    }

    /// <summary>
    /// Adapts a typed handler to the dispatcher's signature. An event of another type raised under
    /// the same tag fails at the cast.
    /// </summary>
    private static (string, OnGameEvent) On<TEvent>(string tag, Action<object?, TEvent> handler)
        where TEvent : GameEvent => (tag, (sender, gameEvent) => handler(sender, (TEvent)gameEvent));

    private static void OnCharacterStateChange(object? sender, CharacterStateChangeEvent change)
    {
        CharacterControl runner = change.playerControl;
        switch (change.characterStateType)
        {
            case CharacterStateType.PathRun:
                // The sender must be the PlebObstacle that supplies the path; another type throws.
                // The camera mode is SplineRun here too, as there is no separate one for paths.
                runner.ResetPathRun((PlebObstacle)sender!);
                Master.gameMode = GameMode.SplineRun;
                break;
            case CharacterStateType.SplineRun:
                runner.splineRun.Reset(((GroundManager)sender!).spline!);
                // Marks the state being left, so it must come before SetCharacterState. A runner
                // already on a spline only gets the new spline, without a skipped update.
                if (!runner.IsSplineRun() && runner.characterState != null)
                    runner.characterState.skipLateUpdateOnce = true;
                runner.SetCharacterState(runner.splineRun);
                Master.gameMode = GameMode.SplineRun;
                break;
            // A runner that is already running matches no case, so neither its state nor the game
            // mode is touched.
            case CharacterStateType.Running when !runner.IsRuning():
                runner.ResetRunning();
                runner.running.skipLateUpdateOnce = true;
                Master.gameMode = GameMode.NormalRun;
                break;
        }
        // Set for every request, even one that matched no case above.
        runner.changeCharacterState = true;
    }

    /// <summary>Leaving a strip stops nothing: the acceleration runs out by its own timer.</summary>
    private static void OnCharacterAcc(object? sender, CharacterAccEvent acc)
    {
        DebugLog.Error($"OnCharacterAcc{Master.GameState}");
        // After the goal is reached the finish sets the player's speed, so a strip no longer
        // speeds anyone up.
        if (Master.GameState == GameState.LevelComplete)
            return;

        DebugLog.Error($"OnCharacterAcc{acc.isAcc}");
        if (!acc.isAcc)
            return;

        // A null character starts no acceleration, yet the speed lines still appear.
        acc.characterCtrl?.characterState.StartAcc(acc.accTime, acc.recorder, acc.speedUp);
        ShowSpeedLines();
    }

    private static void OnCharacterBounce(object? sender, CharacterBounceEvent bounce)
    {
        // The order differs from the event's, which has target before start and gravity before
        // speed. Both pairs share a type, so a swap would compile unnoticed.
        bounce.playerControl.characterState.BounceToPosition(
            bounce.startPos,
            bounce.target,
            bounce.speedX,
            bounce.gravity,
            bounce.recorder
        );
        ShowSpeedLines();
    }

    private static void OnCharacterChangeTrack(object? sender, CharacterChangeTrackEvent change) =>
        change.characterCtrl.OrNull()?.MoveToTargetTrack(change.targetTrackId, ChangeTrackSpeed);

    /// <summary>A ground piece tells whether a mount may be used on it.</summary>
    private static void OnGroundDriver(object? sender, GroundDriverEvent ground)
    {
        if (Player is not { } player)
            return;

        LevelModelManager? goals = LevelModelManager.Instance.OrNull();
        bool mayRide = ground.isCanUseDriver && player.skillControl.canUseDriver();
        bool isChase = goals?.type == LevelType.CatchNPC && CharacterManager.Instance != null;
        // The button is touched only in a chase or a boss war. A boss war always hides it, since
        // isChase is false there; a chase shows it once the level has started and riding is
        // allowed.
        if (goals != null && (isChase || goals.type == LevelType.BossWar))
            GameRunUI.instance.OrNull()?.SetSkillBtnvisiable(isChase && goals.isLevelStart && mayRide);

        // Past this point the ground forbids mounts. The first level is exempt; without a level
        // manager the comparison is false and the ban applies.
        if (ground.isCanUseDriver || goals?.levelID == PlayerControl.FirstLevel)
            return;

        // Riding ends all skills, while flying without a mount ends the flight alone.
        if (player.character.isRide)
            player.skillControl.endAllSkill();
        else if (player.character.isFly)
            player.skillControl.EndFly();
    }

    private static void ShowSpeedLines() => CameraFollow.Instance.OrNull()?.AccParticle?.SetActive(true);
}
