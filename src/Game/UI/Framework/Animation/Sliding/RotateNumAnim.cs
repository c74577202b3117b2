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

    // How far the labels have rolled towards the next digit, from 0 to 1.
    private float startTime;
    private bool isPositionRight;

    public int curNum { get; private set; }

    protected override void OnUpdate()
    {
        if (curNum != targetNum)
            Roll();
        else if (!isPositionRight)
            Rest();
    }

    public void MoveToNum(int _target)
    {
        targetNum = _target;
        ShowDigit(topSprite, curNum + Digits - 1);
        ShowDigit(midSprite, curNum);
        ShowDigit(btoSprite, curNum + 1);
    }

    /// <summary>Shows a digit at once, without rolling.</summary>
    public void ShowNum(int digit)
    {
        curNum = targetNum = digit;
        startTime = 0;
        MoveToNum(digit);
        Rest();
    }

    private void Roll()
    {
        isPositionRight = false;
        startTime += Time.Delta * Math.Abs(targetNum - curNum) * speed;
        midSprite.Owner.LocalPosition = Vector3.Lerp(midPos, topPos, startTime);
        btoSprite.Owner.LocalPosition = Vector3.Lerp(btoPos, midPos, startTime);
        if (startTime < 1)
            return;

        (topSprite, midSprite, btoSprite) = (midSprite, btoSprite, topSprite);
        startTime = 0;
        curNum = (curNum + 1) % Digits;
        ShowDigit(btoSprite, curNum + 1);
    }

    private void Rest()
    {
        topSprite.Owner.LocalPosition = topPos;
        midSprite.Owner.LocalPosition = midPos;
        btoSprite.Owner.LocalPosition = btoPos;
        isPositionRight = true;
    }

    private static void ShowDigit(UI_SpriteLabel label, int number) =>
        label.ShowContent((number % Digits).ToString(CultureInfo.InvariantCulture));
}
