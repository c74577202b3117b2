namespace LaneRunner.Game.UI.Framework;

/// <summary>A tap hint that swaps between its two pictures.</summary>
public sealed class ClickFigerObject : Script
{
    public Sprite[] sprites = [];
    public Image spriteImage;

    /// <summary>Seconds that each picture shows.</summary>
    public float changeDelay = 0.5f;

    [NotCloned]
    public int curSprite;

    protected override void OnEnable()
    {
        curSprite = 0;
        StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            spriteImage.Sprite = sprites[curSprite];
            yield return Wait.Seconds(changeDelay);
            curSprite = 1 - curSprite;
        }
    }
}
