/*
 * Draws a picture over the screen with an opacity that changes over time. Fade starts the action
 * and switches this component on; each frame then steps the action and draws its texture with its
 * current alpha. The action holds the timing, texture and callback, while this class holds the
 * tint and area. Once the action is no longer enabled, the component switches itself off.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Framework;

/// <summary>Fades the whole screen to a colour or a picture, and back.</summary>
public sealed class TolvaneCameraFade : TolvaneInstanceOstrel<TolvaneCameraFade>
{
    private const float DefaultSeconds = 0.5f;

    /// <summary>The overlay's tint. Its opacity comes from the action.</summary>
    public Color guiColor = Color.White;

    /// <summary>The covered area, in pixels from the top left.</summary>
    public Rect guiRect;

    public TolvaneCameraFadeAction fadeAction;

    protected override void OnInstance()
    {
        Owner.KeepAcrossScenes();
        // The action must come first, because SetTexture stores the picture in it.
        SetAction();
        SetTexture();
        SetRect();
        IsEnabled = false;
    }

    protected override void OnUpdate()
    {
        // A finished fade to full cover leaves the action enabled, so the cover stays drawn.
        // Checking in the next frame lets an end callback start another fade.
        if (fadeAction.enabled)
            fadeAction.Update(Time.Delta);
        else
            IsEnabled = false;
    }

    protected override void OnOverlay() =>
        Overlay.Picture(guiRect, fadeAction.texture, guiColor with { A = fadeAction.alpha });

    public void FadeIn(TolvaneCameraFadeDelegate? onEnd) => FadeIn(DefaultSeconds, onEnd);

    public void FadeIn(float seconds, TolvaneCameraFadeDelegate? onEnd) =>
        Fade(TolvaneCameraFadeType.In, seconds, onEnd);

    public void FadeOut(TolvaneCameraFadeDelegate? onEnd) => FadeOut(DefaultSeconds, onEnd);

    public void FadeOut(float seconds, TolvaneCameraFadeDelegate? onEnd) =>
        Fade(TolvaneCameraFadeType.Out, seconds, onEnd);

    public void FadeInOut(TolvaneCameraFadeDelegate? onEnd) => FadeInOut(DefaultSeconds, onEnd);

    /// <summary>
    /// The callback comes at the end, when the screen is clear again: with 0.5 seconds, alpha is
    /// 0.5 at 0.125, 1 at 0.25 and 0 at 0.5.
    /// </summary>
    public void FadeInOut(float seconds = DefaultSeconds, TolvaneCameraFadeDelegate? onEnd = null) =>
        Fade(TolvaneCameraFadeType.InOut, seconds, onEnd);

    public void Fade(TolvaneCameraFadeType type, float seconds, TolvaneCameraFadeDelegate? onEnd)
    {
        // Replaces a running fade, whose callback is then never called.
        fadeAction.Fade(type, seconds, onEnd);
        IsEnabled = true;
    }

    public void SetTexture() => SetTexture(Color.Black);

    public void SetTexture(Color color) => SetTexture(Texture.Paint(1, 1, _ => color));

    public void SetTexture(Texture texture) => fadeAction.texture = texture;

    /// <summary>
    /// Reads the screen size once, so call it again after a resize.
    /// </summary>
    public void SetRect() => SetRect(Screen.Width, Screen.Height);

    public void SetRect(float width, float height) => guiRect = new Rect(0, 0, width, height);

    /// <summary>Installs a fresh plain fade, which has no texture until one is set.</summary>
    public void SetAction() => fadeAction = new TolvaneCameraFadeAlpha();
}
