/*
 * Starts a tween and shows an object when the slider fills, and undoes both when it drops below
 * full.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>Breathes, and shows an object, while a gauge is full.</summary>
public sealed class BreathOnSliderFull : Script
{
    public Slider slider;
    public TweenPlayer dtani;
    public SceneObject? ShowObject;
    public bool isPlaying;

    protected override void OnUpdate()
    {
        float value = slider.Fraction;
        // isPlaying limits each branch to the frame of the change, so the tween isn't started
        // again every frame.
        if (!isPlaying && value >= 1)
        {
            isPlaying = true;
            dtani.Play();
            ShowObject?.SetActive(true);
        }
        else if (isPlaying && value < 1)
        {
            isPlaying = false;
            ShowObject?.SetActive(false);
            dtani.Rewind();
        }
    }
}
