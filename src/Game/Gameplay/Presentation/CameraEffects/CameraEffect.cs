namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Splashes water droplets over the screen, which fade in quickly and out slowly.</summary>
public sealed class CameraEffect : Script
{
    public Texture[] WaterDroplets = [];
    public Material DropletMat;

    /// <summary>The droplets' tint; its alpha is their opacity.</summary>
    public Color TempColor;

    // Opacity a second.
    public float AppearSpeed = 4;
    public float DisappearSpeed = 0.4f;
    public float maxAlpha = 0.5f;
    public CameraEffectPlane camPlane;

    /// <summary>Left out on a low-end device.</summary>
    public SceneObject? Sun;

    private bool isFadingIn;
    private float opacity;

    /// <summary>Whether droplets are showing.</summary>
    public bool Enabled { get; private set; }

    protected override void OnWake() => DropletMat?.SetColor(MaterialValue.TintColor, TempColor);

    protected override void OnStart()
    {
        if (QualityManager.isLow)
            Sun.OrNull()?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!Enabled)
            return;

        isFadingIn &= opacity < maxAlpha;
        opacity = Scalar.Clamp01(opacity + (isFadingIn ? AppearSpeed : -DisappearSpeed) * Time.Delta);
        if (opacity <= 0)
            Show(false);

        TempColor.A = opacity;
        DropletMat.SetColor(MaterialValue.TintColor, TempColor);
    }

    /// <summary>Starts a splash afresh, with a random one of the textures.</summary>
    public void CamEffect()
    {
        if (WaterDroplets.Length == 0)
            return;

        DropletMat.SetTexture(MaterialValue.MainTexture, Chance.Pick(WaterDroplets));
        Show(true);
        isFadingIn = true;
        opacity = 0;
    }

    private void Show(bool isShown)
    {
        Enabled = isShown;
        camPlane.WaterDroplet.OrNull()?.SetActive(isShown);
    }
}
