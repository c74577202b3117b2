namespace LaneRunner.Game.UI.Framework;

/// <summary>Writes a number with one digit picture for each character.</summary>
public sealed class ShowNumberWithPicComponent : Script
{
    public const string DigitPrefix = "number_";

    /// <summary>One digit; it carries an image.</summary>
    public SceneObject NumItem;

    private readonly List<SceneObject> digits = [];

    /// <summary>Shows this number only: the digits of an earlier one are taken away.</summary>
    public void ShowNum(int point)
    {
        foreach (SceneObject digit in digits)
            digit.DestroyNow();
        digits.Clear();

        foreach (char character in NumberText.Of(point))
        {
            SceneObject digit = NumItem.Clone(Owner);
            digit.LocalScale = Vector3.One;
            digit.SetActive(true);
            ImageUtil.SetSprite(digit.Require<Image>(), DigitPrefix + character);
            digits.Add(digit);
        }
    }
}
