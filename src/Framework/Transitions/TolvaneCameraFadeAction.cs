using LaneRunner.Engine.Rendering;

namespace LaneRunner.Framework;

/// <summary>Base of the fade effects: it keeps the time, and a subclass turns the curve into a picture.</summary>
public abstract class TolvaneCameraFadeAction
{
    public float duration = 1;
    public TolvaneCameraFadeType fadeType = TolvaneCameraFadeType.InOut;
    public TolvaneCameraFadeDelegate? fadeDelegate;

    /// <summary>Whether it is drawn. Only a fade that ends uncovered and has a callback switches itself off.</summary>
    public bool enabled;

    /// <summary>From 0, clear, to 1, opaque.</summary>
    public float alpha;

    public Texture? texture;
    public float progress;
    public float timeCurr;

    public void Fade(TolvaneCameraFadeType type, float seconds, TolvaneCameraFadeDelegate? onEnd)
    {
        (fadeType, duration, fadeDelegate) = (type, seconds, onEnd);
        progress = timeCurr = 0;
        enabled = true;
        OnFade();
    }

    public void Update(float elapsed)
    {
        if (progress >= 1)
            return;

        timeCurr += elapsed;
        progress = duration > 0 ? Scalar.Clamp01(timeCurr / duration) : 1;
        OnUpdate(
            fadeType switch
            {
                TolvaneCameraFadeType.In => progress,
                TolvaneCameraFadeType.Out => 1 - progress,
                _ => 2 * Math.Min(progress, 1 - progress),
            }
        );

        if (progress >= 1 && fadeDelegate is not null)
            End(fadeDelegate);
    }

    /// <summary>A fade is starting.</summary>
    protected abstract void OnFade();

    /// <param name="cover">How far the screen is covered, from 0 to 1.</param>
    protected abstract void OnUpdate(float cover);

    private void End(TolvaneCameraFadeDelegate onEnd)
    {
        if (fadeType.HasFlag(TolvaneCameraFadeType.Out))
            enabled = false;

        onEnd(fadeType);

        // The callback may have started another fade, with a callback of its own.
        if (!enabled)
            fadeDelegate = null;
    }
}
