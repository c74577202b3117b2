namespace LaneRunner.Game.UI.Framework;

/// <summary>Plays the sprites whose names share a prefix, one after another, on its image.</summary>
public sealed class ImageSpriteAnimation : Script
{
    public string imagePrefix = "finger";
    public int m_fps = 5;
    public bool m_loop = true;

    private Image mImage;
    private List<Sprite> m_spriteList = [];
    private bool m_play;
    private int m_curIndex;

    // The seconds since the last frame was shown.
    private float m_delta;

    protected override void OnWake()
    {
        mImage = Require<Image>();
        m_spriteList = ImageUtil.GetSpriteWithPrefix(imagePrefix);
        m_play = m_spriteList.Count > 0;
    }

    protected override void OnUpdate()
    {
        if (!m_play || m_fps <= 0)
            return;

        m_delta += Time.Delta;
        if (m_delta <= 1f / m_fps)
            return;

        m_delta -= 1f / m_fps;
        m_curIndex = (m_curIndex + 1) % m_spriteList.Count;
        m_play = m_curIndex > 0 || m_loop;
        mImage.Sprite = m_spriteList[m_curIndex];
    }
}
