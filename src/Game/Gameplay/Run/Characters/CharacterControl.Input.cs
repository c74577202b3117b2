namespace LaneRunner.Game.Gameplay.Run;

// From touches and keys to a direction for the movement state.
public partial class CharacterControl
{
    /// <summary>How far in front of the camera a swipe is measured.</summary>
    private const float SwipeDepth = 2f;
    private const float TestPetSkillSeconds = 10f;

    /// <summary>How swipes are read.</summary>
    public sealed class SwipeInfo
    {
        /// <summary>The shortest swipe, in world units at <see cref="SwipeDepth"/>.</summary>
        public float distanceMin = 0.1f;
    }

    public SwipeInfo swipe = new();

    /// <summary>Steering is unlocked.</summary>
    public bool isDirKey = true;

    private Swipe? currentSwipe;

    /// <summary>Reads the first touch. It steers once, as soon as it has moved far enough.</summary>
    public void HandleControls()
    {
        if (Controls.Touches.Count == 0)
            return;

        Touch touch = Controls.Touches[0];
        if (touch.Phase == TouchPhase.Began)
        {
            currentSwipe = new Swipe { start = touch.Position, startTime = Time.Now };
            HandlerTouchDown(touch.Position);
        }
        else if (touch.Phase != TouchPhase.Stationary && currentSwipe != null)
        {
            FollowSwipe(currentSwipe, touch);
        }
    }

    /// <summary>Reads the keyboard, and the mouse button for shooting.</summary>
    public void HandleDebugControls()
    {
        if (characterState == null)
            return;

        bool isUp = SteeringKeys.WasPressed(Key.W, Key.Up);
        bool isDown = SteeringKeys.WasPressed(Key.S, Key.Down);
        if (isRowing && (isUp || isDown))
            return;

        if (isUp)
            HandleSwipe(SwipeDir.Up);
        if (isDown)
            HandleSwipe(SwipeDir.Down);
        if (SteeringKeys.WasPressed(Key.A, Key.Left))
            HandleSwipe(SwipeDir.Left);
        if (SteeringKeys.WasPressed(Key.D, Key.Right))
            HandleSwipe(SwipeDir.Right);

        if (Controls.WasPressed(Key.Space))
            GameEventDispatcher.dispatcherEvent(
                this,
                new UsePetSkillEvent(PlayerControl.Instance.petId + 1, TestPetSkillSeconds)
            );
        if (Controls.WasPressed(PropKey) && characterData.canUseBufferItem())
            useBuffProp();
        if (Controls.WasPressed(Key.I))
            GameEventDispatcher.dispatcherEvent(null, new AnimatorEvent(AnimatorEventType.Need_Pet));

        if (Controls.IsPointerHeld)
            HandlerTouchDown(Controls.PointerPosition);
        else if (RemoteTrigger.IsHeld && RemoteTrigger.FishInView() is { } fish)
            HandlerTouchDown(fish);
        else
            HandlerTouchUp();
    }

    public void HandleSwipe(SwipeDir direction)
    {
        if (IsInTutorial)
            direction = FilterByTutorial(direction);
        if (characterState != null && isDirKey)
            characterState.HandleSwipe(direction);
    }

    public SwipeDir AnalyzeSwipe(Swipe gesture)
    {
        Camera camera = Camera.Main ?? CameraFollow.Instance.cam;
        Vector3 from = camera.ScreenToWorld(gesture.start.WithZ(SwipeDepth));
        Vector3 to = camera.ScreenToWorld(gesture.end.WithZ(SwipeDepth));
        return Vector3.Distance(from, to) < swipe.distanceMin ? SwipeDir.Middle : gesture.Direction;
    }

    public void HandlerTouchDown(Vector2 screenPoint) =>
        ShotManager.instance.OrNull()?.SetTouchDown(screenPoint);

    public void HandlerTouchUp() => ShotManager.instance.OrNull()?.SetTouchUp();

    /// <summary>Puts the runner on a lane and keeps it there until <see cref="RestLockDir"/>.</summary>
    public void SetLockDir(int trackId)
    {
        isDirKey = false;
        character.trackId = trackId;
    }

    public void RestLockDir() => isDirKey = true;

    private void FollowSwipe(Swipe gesture, Touch touch)
    {
        gesture.end = touch.Position;
        gesture.endTime = Time.Now;
        SwipeDir direction = AnalyzeSwipe(gesture);
        if (direction is not (SwipeDir.Middle or SwipeDir.None))
        {
            HandleSwipe(direction);
            currentSwipe = null;
        }

        HandlerTouchDown(touch.Position);
        if (touch.Phase == TouchPhase.Ended && currentSwipe != null)
            HandlerTouchUp();
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            currentSwipe = null;
    }

    /// <summary>
    /// Drops the touch being read. While the run stands, as under a panel, its finger goes to the panel: the press
    /// that closes the panel is no steering, measured from where a touch began before it.
    /// </summary>
    public void ForgetTouch() => currentSwipe = null;

    /// <summary>Lets only the awaited direction through, and tells the tutorial that it was given.</summary>
    private SwipeDir FilterByTutorial(SwipeDir direction)
    {
        bool isAwaited =
            (direction, tutorialManager.curGesture)
            is
                (SwipeDir.Left, Gesture.Left)
                or
                (SwipeDir.Right, Gesture.Right)
                or
                (SwipeDir.Up, Gesture.Up)
                or
                (SwipeDir.Down, Gesture.Down);
        if (!tutorialManager.isEnableInput || !isAwaited)
            return SwipeDir.None;

        tutorialManager.inputGesture = tutorialManager.curGesture;
        return direction;
    }
}
