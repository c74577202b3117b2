namespace LaneRunner.Game.UI.Framework;

/// <summary>Flips a picture over, by its x scale, each time it is asked.</summary>
public sealed class ChangePicRotateValue : Script
{
    public float duration = 0.5f;
    public float beginValue = 1;
    public float endValue = -1;

    private bool isFlipped;

    public void ChangeRotation()
    {
        isFlipped = !isFlipped;
        Owner.TweenScaleX(isFlipped ? endValue : beginValue, duration);
    }
}
