namespace LaneRunner.Game.UI.Framework;

/// <summary>Gives an image another scale and place on a screen shaped like a tablet's.</summary>
public sealed class IosImageSizeSet : Script
{
    private const float SquarestTablet = 1.3f;
    private const float SquarestPhone = 1.7f;

    public CanvasRect rectImage;
    public Vector3 m_IPadScale;
    public Vector3 m_IPadPos;
    public Vector3 m_NormalScale;
    public Vector3 m_NormalPos;
    public bool Is_SetPos = true;

    /// <summary>Acts whenever it is enabled, and not just at its start.</summary>
    public bool Is_OnEnable = true;
    public bool Is_Horizontal;

    /// <summary>In a TV layout it does nothing.</summary>
    public bool Is_IPTV;

    protected override void OnEnable()
    {
        if (Is_OnEnable)
            Fit();
    }

    protected override void OnStart()
    {
        if (!Is_OnEnable)
            Fit();
    }

    private void Fit()
    {
        if (Is_IPTV)
            return;

        Vector2 screen = Screen.Size;
        float ratio = Is_Horizontal ? screen.X / screen.Y : screen.Y / screen.X;
        bool isTablet = ratio is >= SquarestTablet and < SquarestPhone;
        rectImage.Owner.LocalScale = isTablet ? m_IPadScale : m_NormalScale;
        if (Is_SetPos)
            rectImage.Owner.LocalPosition = isTablet ? m_IPadPos : m_NormalPos;
    }
}
