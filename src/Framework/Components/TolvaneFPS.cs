/*
 * Counts updates until at least one second of Time.Delta has gathered, then turns the window into
 * an average rate that the overlay shows until the next window closes.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;

namespace LaneRunner.Framework;

/// <summary>Shows the frame rate over everything. In the editor, P stops time.</summary>
public sealed class TolvaneFPS : Script
{
    private const float WindowSeconds = 1;

    [TolvaneInspectorLabel("Area")]
    public Rect labRec = new(0, 0, 100, 32);

    [TolvaneInspectorLabel("Colour")]
    public Color fontColor = new(1, 0, 0);

    [TolvaneInspectorLabel("Font size")]
    public int fontSize = 14;

    private int count;
    private float time;

    /// <summary>The frames a second, as last measured.</summary>
    public float FpsNum { get; private set; }

    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        count++;
        time += Time.Delta;
        if (time >= WindowSeconds)
        {
            // The divisor is the time that really passed, not the nominal window: 50 updates in
            // 1.25 s read 40.
            FpsNum = count / time;
            count = 0;
            // The excess opens the next window, 0.25 s in that example.
            time -= WindowSeconds;
        }

        if (Controls.IsHeld(Key.P))
            Pause();
    }

    protected override void OnOverlay() =>
        Overlay.Label(labRec, FormattableString.Invariant($"FPS: {FpsNum:F0}"), fontSize, fontColor);

    private static void Pause()
    {
        // Runs on each update while P is held, in the editor or not, so the log gets a line each
        // time.
        TolvaneLog.Log("游戏暂停！");
        if (World.Current.IsInEditor)
            Time.Scale = 0;
    }
}
