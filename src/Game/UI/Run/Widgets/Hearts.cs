/*
 * Lights the first images of a numbered row under its owner and dims the rest; hearts and stars
 * both go through Mark.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>A row of hearts ("heart1", "heart2", ...) or stars ("start1", ...) that shows a count.</summary>
public sealed class Hearts : Script
{
    public const string HeartOn = "blood_light";
    public const string HeartOff = "blood_dark";
    public const string StarOn = "sj_shixing";
    public const string StarOff = "sj_kongxing";

    public void UpdateHearts(int life)
    {
        Owner.SetActive(true);
        Mark("heart", life, HeartOn, HeartOff, fitsSprite: false);
    }

    public void UpdateStarts(int count) => Mark("start", count, StarOn, StarOff, fitsSprite: true);

    public void HideAll()
    {
        foreach (SceneObject child in Owner.Children)
            child.SetActive(false);
    }

    private void Mark(string prefix, int lit, string on, string off, bool fitsSprite)
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            // Names count from 1, so a count of 2 lights heart1 and heart2 and dims heart3. A
            // number with no child or no image is skipped.
            if (Owner.Find(prefix + NumberText.Of(i + 1))?.Get<Image>() is not { } image)
                continue;

            ImageUtil.SetSprite(image, i < lit ? on : off);
            if (fitsSprite)
                image.SetNativeSize();
        }
    }
}
