/*
 * Play starts the glow and raises isFlash; while that flag is up, each update restarts whichever
 * sparkle clip has ended, until Stop halts all three clips and lowers it.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The glow behind the prize while the wheel waits, with two sparkles that pop up at random spots.</summary>
public sealed class UIBigWheelRewardEffect : Script
{
    public ClipPlayer bg_guang;
    public ClipPlayer flashlight1;
    public ClipPlayer flashlight2;
    public bool isFlash;
    public float minx = -120;
    public float maxx = -40;
    public float miny = -100;
    public float maxy = 100;

    public void Play()
    {
        bg_guang.Play();
        isFlash = true;
    }

    public void Stop()
    {
        bg_guang.Stop();
        flashlight1.Stop();
        flashlight2.Stop();
        isFlash = false;
    }

    protected override void OnUpdate()
    {
        if (!isFlash)
            return;
        Sparkle(flashlight1, 1);
        Sparkle(flashlight2, -1);
    }

    private void Sparkle(ClipPlayer light, float side)
    {
        // A sparkle moves only between runs of its clip, so it never jumps while visible in
        // mid-play.
        if (light.IsAnyPlaying)
            return;
        // The side mirrors x about the parent's origin: with the default range, 1 gives -120 to
        // -40 and -1 gives 40 to 120.
        light.Owner.LocalPosition = new Vector3(side * Chance.Range(minx, maxx), Chance.Range(miny, maxy), 1);
        light.Play();
    }
}
