using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Game.UI.Run;

/// <summary>
/// A coin of the monster game: thrown up from one side, it bounces on the floor a few times, rests there a
/// moment, pays a few coins and flies to the coin counter. Positions are local to the drop that holds it.
/// </summary>
public sealed class ThrowItem : Script, IPressHandler, IHoverHandler
{
    private const float CollectSeconds = 0.5f;

    /// <summary>The highest left of the tip's start, so that a tip near the edge stays on screen.</summary>
    private const float TipLimitX = 300;

    /// <summary>A bounce this slow or slower is the last.</summary>
    private const float LeastBounceSpeed = 1;

    public float Power = 10;

    /// <summary>The lean from straight up, in degrees, of a throw to the left; a throw to the right leans the other way.</summary>
    public float Angle = 15;

    public float AngleOffset = 1;
    public float Gravity = -10;
    public Vector3 FromPosL;
    public Vector3 FromPosR;

    /// <summary>Its height is the floor.</summary>
    public Vector3 FloorPos;

    /// <summary>The share of its speed that a bounce takes away.</summary>
    public float Damping = 0.6f;

    public int BounceCount = 3;
    public Vector3 TargetPos;
    public float StayTime = 3;
    public int[] CoinNums = [];
    public SceneObject? coinParticle;
    public ClipPlayer? m_RotateAnim;

    public Vector3 MoveSpeed;
    public Vector3 GritySpeed;
    public float dTime;
    public bool changeFlag;
    public int tempCount;
    public float startAngle;
    public Quaternion tempAngle = Quaternion.Identity;
    public bool bounceFlag = true;
    public bool startMoveFlag;
    public CallBack_Void? aniEndCallback;
    public float tempStayTime;
    public bool stayflag;

    /// <summary>Throws the coin and calls back once it has reached the counter.</summary>
    public void ResetAni(bool isToLeft, CallBack_Void callback)
    {
        tempStayTime = StayTime;
        bounceFlag = true;
        stayflag = false;
        aniEndCallback = callback;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalPosition = isToLeft ? FromPosL : FromPosR;
        tempCount = BounceCount;
        startAngle = Angle + Chance.Range(-AngleOffset, AngleOffset);
        if (!isToLeft)
            startAngle = -startAngle;
        tempAngle = Quaternion.AngleAxis(startAngle, Vector3.Forward);
        MoveSpeed = tempAngle * Vector3.Up * Power;
        GritySpeed = Vector3.Zero;
        dTime = 0;
        changeFlag = false;
        startMoveFlag = true;
    }

    public void OnClickItem() => EndRest();

    public void OnPointerClick(PointerEvent pointer) => OnClickItem();

    public void OnPointerEnter(PointerEvent pointer) => EndRest();

    protected override void OnFixedUpdate()
    {
        if (!startMoveFlag)
            return;

        float step = Time.FixedDelta;
        if (bounceFlag && tempCount >= 1)
            Fly(step);
        else if (bounceFlag)
            (bounceFlag, stayflag) = (false, true);
        else if (stayflag)
            Rest(step);
    }

    private void Fly(float step)
    {
        if (Owner.LocalPosition.Y <= FloorPos.Y && !changeFlag)
        {
            MoveSpeed = tempAngle * new Vector3(0, -(GritySpeed.Y * (1 - Damping)), 0);
            dTime = 0;
            changeFlag = true;
            tempCount--;
            if (MoveSpeed.Y <= LeastBounceSpeed && tempCount > 0)
                tempCount = -1;
            // A step can carry the coin below the floor; the bounce starts from the floor itself.
            Owner.LocalPosition = Owner.LocalPosition with { Y = FloorPos.Y };
            return;
        }

        dTime += step;
        GritySpeed = GritySpeed with { Y = Gravity * dTime };
        Owner.LocalPosition += MoveSpeed * step + GritySpeed * step;
        if (Owner.LocalPosition.Y > FloorPos.Y)
            changeFlag = false;
        else if (changeFlag && MoveSpeed.Y + GritySpeed.Y <= 0)
            Land();
    }

    /// <summary>A bounce too weak to lift the coin off the floor ends the bouncing, or it would sink for ever.</summary>
    private void Land()
    {
        Owner.LocalPosition = Owner.LocalPosition with { Y = FloorPos.Y };
        tempCount = -1;
    }

    private void Rest(float step)
    {
        tempStayTime -= step;
        if (tempStayTime > 0)
            return;
        stayflag = false;
        startMoveFlag = false;
        onBounceAniEnd();
    }

    private void EndRest()
    {
        if (stayflag)
            tempStayTime = 0;
    }

    private void onBounceAniEnd()
    {
        int amount = CoinNums[Chance.Range(0, CoinNums.Length)];
        MusicManager.PlayOneShotUI(MusicManager.instance.OrNull()?.m_HitMonsterCoin);
        Vector3 at = Owner.LocalPosition;
        HitMonsterUI.instance.OrNull()?.ShowCoinNumTips(amount, at with { X = MathF.Min(at.X, TipLimitX) });
        ItemManager.instance.AddItem(ItemID.Coin, amount);
        m_RotateAnim.OrNull()?.Restart(HitMonsterUI.SpinClip);
        Owner.TweenLocalPosition(TargetPos, CollectSeconds).WhenDone(() => aniEndCallback?.Invoke());
        coinParticle.OrNull()?.SetActive(true);
    }
}
