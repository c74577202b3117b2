using System.Globalization;

namespace LaneRunner.Game.UI.Framework;

/// <summary>A digit wheel of three labels. It always rolls upward, and slows as it nears its digit.</summary>
public sealed class RotateNumAnim : Script
{
    private const int Digits = 10;

    public UI_SpriteLabel topSprite;
    public UI_SpriteLabel midSprite;
    public UI_SpriteLabel btoSprite;
    public Vector3 topPos;
    public Vector3 midPos;
    public Vector3 btoPos;

    /// <summary>Digits a second, for each digit of difference.</summary>
    public float speed = 1;

    private int targetNum;
    private float rolled;
    private bool isAtRest;

    public int curNum { get; private set; }

    protected override void OnUpdate()
    {
        if (curNum != targetNum)
            Roll();
        else if (!isAtRest)
            Rest();
    }

    public void MoveToNum(int _target)
    {
        targetNum = _target;
        ShowDigit(topSprite, curNum + Digits - 1);
        ShowDigit(midSprite, curNum);
        ShowDigit(btoSprite, curNum + 1);
    }

    private void Roll()
    {
        isAtRest = false;
        rolled += Time.Delta * Math.Abs(targetNum - curNum) * speed;
        midSprite.Owner.LocalPosition = Vector3.Lerp(midPos, topPos, rolled);
        btoSprite.Owner.LocalPosition = Vector3.Lerp(btoPos, midPos, rolled);
        if (rolled < 1)
            return;

        (topSprite, midSprite, btoSprite) = (midSprite, btoSprite, topSprite);
        rolled = 0;
        curNum = (curNum + 1) % Digits;
        ShowDigit(btoSprite, curNum + 1);
    }

    private void Rest()
    {
        topSprite.Owner.LocalPosition = topPos;
        midSprite.Owner.LocalPosition = midPos;
        btoSprite.Owner.LocalPosition = btoPos;
        isAtRest = true;
    }

    private static void ShowDigit(UI_SpriteLabel label, int number) =>
        label.ShowContent((number % Digits).ToString(CultureInfo.InvariantCulture));
}
