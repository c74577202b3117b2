namespace LaneRunner.Game.UI.Framework;

/// <summary>Flips a card, and tells when it stands edge-on so that its face can be changed.</summary>
public sealed class CardAnima : WexoRotateAnima
{
    public const int HalfWay = 1;
    public const int FullTurn = 2;

    /// <summary>Given <see cref="HalfWay"/> or <see cref="FullTurn"/>.</summary>
    public delegate void OnHalfEvent(int times);

    private OnHalfEvent? mHalfEvent;

    // Whether the half-way turn has been told in this run.
    private bool temp;

    public void SetHalfEvent(OnHalfEvent? evt) => mHalfEvent = evt;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        temp = false;
    }

    protected override float Limit(float reached)
    {
        if (Math.Abs(reached) > rotateAngle)
            mHalfEvent?.Invoke(FullTurn);
        if (temp || Math.Abs(reached) < rotateAngle / 2)
            return base.Limit(reached);

        mHalfEvent?.Invoke(HalfWay);
        temp = true;
        return rotateAngle / 2;
    }
}
