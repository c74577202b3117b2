namespace LaneRunner.Game.UI.Run;

/// <summary>The coins that a hit on the monster paid: "+" and the count rise, stay a moment, rise on and fade.</summary>
public sealed class BeastCoinTips : Script
{
    public Label NumLabel;

    /// <summary>Where the tip starts; the owner sets it before each show.</summary>
    public Vector3 FromPos;

    /// <summary>How far one rise goes.</summary>
    public Vector3 movePos;

    /// <summary>Seconds between the rise and the fading.</summary>
    public float StayTime;

    /// <summary>Free for the owner's pool.</summary>
    public bool Available = true;
    public bool isDisappear;
    public Color fromColor;
    public Color toColor;
    public float moveTime = 0.5f;

    public void Show(int num)
    {
        Available = false;
        isDisappear = false;
        NumLabel.Text = "+" + NumberText.Of(num);
        NumLabel.KillTweens();
        NumLabel.Owner.KillTweens();

        fromColor = NumLabel.Color with { A = 0 };
        toColor = NumLabel.Color with { A = 1 };
        NumLabel.Color = fromColor;
        NumLabel.TweenColor(toColor, moveTime);
        NumLabel.Owner.LocalPosition = FromPos;
        NumLabel.Owner.TweenLocalPosition(FromPos + movePos, moveTime).WhenDone(OnMoveEnd);
    }

    public void OnMoveEnd()
    {
        if (isDisappear)
        {
            Available = true;
            return;
        }

        isDisappear = true;
        NumLabel.TweenColor(fromColor, moveTime).After(StayTime);
        NumLabel
            .Owner.TweenLocalPosition(FromPos + 2 * movePos, moveTime)
            .After(StayTime)
            .WhenDone(OnMoveEnd);
    }
}
