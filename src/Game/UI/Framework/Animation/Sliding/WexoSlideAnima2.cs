namespace LaneRunner.Game.UI.Framework;

/// <summary>Slides in a straight line under an even acceleration.</summary>
public class WexoSlideAnima2 : WexoAnimation
{
    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>Units a second.</summary>
    public float startSpeed;
    public float accelerate;

    /// <summary>Keeps the height that its own object has.</summary>
    public bool horizon;

    private Leg leg;
    private Vector3 mCurPos;
    private float speed;

    /// <summary>The square of the share of the way covered so far.</summary>
    protected float Progress => leg.SquaredProgress(mCurPos);

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public void init(Vector3 startPos, Vector3 endPos, float startSpeed, float accelerate)
    {
        mCurPos = this.startPos = startPos;
        (this.endPos, this.startSpeed, this.accelerate) = (endPos, startSpeed, accelerate);
    }

    protected override void onAnimaStart()
    {
        float height = Owner.LocalPosition.Y;
        leg = horizon
            ? LegBetween(startPos.WithY(height), endPos.WithY(height))
            : LegBetween(startPos, endPos);
        speed = startSpeed;
        target.LocalPosition = mCurPos = leg.From;
    }

    protected override void onUpdate(float deltaTime)
    {
        speed += accelerate * deltaTime;
        mCurPos += leg.Direction * (speed * deltaTime);
        bool hasArrived = leg.EndsAt(mCurPos);
        target.LocalPosition = hasArrived ? leg.To : mCurPos;
        if (hasArrived)
            stop();
    }
}
