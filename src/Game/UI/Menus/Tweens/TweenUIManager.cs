namespace LaneRunner.Game.UI.Menus;

/// <summary>The durations, easings and curves with which buttons and panels move, for the whole interface.</summary>
public sealed class TweenUIManager : Script
{
    public static TweenUIManager? instance;

    public Ease PopUI_StartAni_Ease = Ease.OutBack;
    public float PopUI_StartAni_Duration = 0.3f;
    public Ease Button_StartAni_Ease = Ease.OutBack;
    public float Button_StartAni_Duration = 0.35f;

    /// <summary>Shapes the wiggle of a looping button, and the role screen's picture wiggle.</summary>
    public Curve Button_LoopAni_Ani = Curve.Smooth((0f, 0f), (0.25f, 1f), (0.75f, -1f), (1f, 0f));
    public Ease Button_LoopAni_Ease = Ease.Linear;
    public float Button_LoopAni_Duration = 0.6f;

    /// <summary>Degrees of the wiggle.</summary>
    public float RotateStrength = 12f;
    public Ease Button_ClickAni_ShakeScale_Ease = Ease.OutQuad;
    public float Button_ClickAni_ShakeScale_Duration = 0.3f;
    public Ease Button_ClickAni_ScaleUp_Ease = Ease.OutQuad;
    public float Button_ClickAni_ScaleUp_Duration = 0.12f;
    public float customPayButtonLoop_time = 0.6f;
    public float customPayButtonLoop_delay = 1.5f;
    public Ease Breath_CustomPayButtonEase = Ease.InOutSine;

    /// <summary>Half a breath, in seconds.</summary>
    public float Breath_CustomPayButtonDuringTime = 1f;
    public float Breath_CustomPayButtonStart = 0.8f;
    public float Breath_CustomPayButtonEnd = 1.2f;

    protected override void OnWake() => instance = this;
}
