namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// A slingshot that the player sits in: a swipe (or its time) pulls it back, the next one, or lifting the
/// finger, lets go, and the end of the shot's clip gives the player back his steering where it left him.
/// </summary>
public sealed class SlingShotControl : Script
{
    /// <summary>Where the player sits on the seat bone, in its frame.</summary>
    private static readonly Vector3 SeatOffset = new(-1.8187f, -0.51287f, -67.615f);

    /// <summary>A swipe is a touch that travels this share of the screen's height.</summary>
    private const float SwipeShare = 0.2f;

    /// <summary>Seconds after which it pulls back, or lets go, by itself.</summary>
    public float waitTime = 3f;
    public SceneObject playerBones;
    public SceneObject? playerTrans;
    public Animator? ani;

    /// <summary>The player sits in it and its input is read.</summary>
    public bool isPlayerInSlingShot;

    /// <summary>Pulled back and ready to let go.</summary>
    public bool isInSlingShotReady;

    /// <summary>It still has its shot to make.</summary>
    public bool isEnable = true;
    public float curTime;

    /// <summary>Where the current touch began.</summary>
    public Vector2 tPos;

    /// <summary>The current touch has been taken as a swipe.</summary>
    public bool canShot;

    private static TutorialManager? Tutorial => TutorialManager.instance.OrNull();

    protected override void OnEnable()
    {
        curTime = 0f;
        isInSlingShotReady = false;
        isEnable = true;
        canShot = false;
    }

    protected override void OnStart() => ani = Get<Animator>();

    /// <summary>Seats the player, as he reaches it.</summary>
    public void letPlayerInto()
    {
        if (PlayerControl.Instance.OrNull() is { } player && player.shipsContrl != null)
            playerTrans = player.Owner;

        if (playerTrans != null && ani != null)
        {
            PlayerControl seated = playerTrans.Require<PlayerControl>();
            seated.characterModelCtrl.playSlingShot(true);
            seated.IsEnabled = false;
            playerTrans.SetParent(playerBones);
            playerTrans.LocalPosition = SeatOffset;
            isPlayerInSlingShot = true;
        }
        Tutorial?.ShowTutorial(Gesture.Slingshot_1, null);
    }

    protected override void OnUpdate()
    {
        if (!isEnable || !isPlayerInSlingShot)
            return;

        if (Controls.WasPressed(Key.Up) || Controls.WasPressed(Key.W))
            shot();
        else if (Controls.Touches.Count > 0)
            ReadTouch(Controls.Touches[0]);

        curTime += Time.Delta;
        if (curTime >= waitTime)
            shot();
    }

    private void ReadTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            tPos = touch.Position;
        else if (touch.Phase == TouchPhase.Ended && canShot)
            shot();

        if (!canShot && Vector2.Distance(touch.Position, tPos) > SwipeShare * Screen.Height)
        {
            canShot = true;
            shot();
        }
    }

    /// <summary>Pulls back, or, when pulled back, lets go.</summary>
    public void shot()
    {
        if (!isEnable)
            return;

        curTime = 0f;
        if (isInSlingShotReady)
        {
            ani?.Trigger("StartShot");
            isPlayerInSlingShot = false;
            if (Tutorial is { } tutorial)
                tutorial.inputGesture = Gesture.SlingShot_2;
            return;
        }

        if (Tutorial is { } guide)
            guide.inputGesture = Gesture.Slingshot_1;
        slideBehind();
        Tutorial?.ShowTutorial(Gesture.SlingShot_2, null);
    }

    public void slideBehind()
    {
        ani?.Trigger("StartPlay");
        isInSlingShotReady = true;
    }

    /// <summary>Called by the end of the shot's clip.</summary>
    public void onShotAniOver()
    {
        TolvaneLog.Log("onShotAniOver");
        if (!isEnable)
            return;

        if (playerTrans != null)
        {
            PlayerControl player = playerTrans.Require<PlayerControl>();
            player.characterModelCtrl.playSlingShot(false);
            playerTrans.SetParent(null);
            player.IsEnabled = true;
        }
        isEnable = false;
        Tutorial?.hideCurTutorialTip();
    }
}
