namespace LaneRunner.Game.UI.Framework;

/// <summary>Plays the sprites whose names share a prefix, one after another, on its image.</summary>
public sealed class ImageSpriteAnimation : Script
{
    public string imagePrefix = "finger";
    public int m_fps = 5;
    public bool m_loop = true;

    private Image image;
    private List<Sprite> frames = [];
    private bool isPlaying;
    private int index;
    private float sinceFrame;

    protected override void OnWake()
    {
        image = Require<Image>();
        frames = ImageUtil.GetSpriteWithPrefix(imagePrefix);
        isPlaying = frames.Count > 0;
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || m_fps <= 0)
            return;

        sinceFrame += Time.Delta;
        if (sinceFrame <= 1f / m_fps)
            return;

        sinceFrame -= 1f / m_fps;
        index = (index + 1) % frames.Count;
        isPlaying = index > 0 || m_loop;
        image.Sprite = frames[index];
    }
}
