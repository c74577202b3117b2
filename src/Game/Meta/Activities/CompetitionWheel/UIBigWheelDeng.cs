/*
 * Drives one rim lamp each frame from the main panel's state, drawing its colours from the
 * manager's table. Nothing happens while the opening sequence runs or no panel exists. Turning
 * makes the lamp blink on the panel's tick, and a shown result either keeps it blinking or puts it
 * out.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>A lamp on the wheel's rim: it blinks and changes colour while the wheel turns and shows the outcome.</summary>
public sealed class UIBigWheelDeng : MarqueeLamp
{
    /// <summary>
    /// Set while a result shows, so the reset below runs once when the wheel next waits for a spin.
    /// </summary>
    public bool fromWheeled;

    protected override int ColorCount => Table.Count;

    private static List<BigWheelDengColorsConfig> Table =>
        UIBigWheelManager.SharedUIBigWheelManager!.bwdColorsConfigList;

    /// <summary>
    /// The id is a position in the table, not the row's colorid.
    /// </summary>
    protected override Color ColorAt(int id) => Table[id].Color;

    protected override void OnStart() => fromWheeled = false;

    /// <summary>Steps to the previous colour of the table, wrapping from the first to the last.</summary>
    public override void ChangeColor() => ApplyColor(curColorId <= 0 ? colorcount - 1 : curColorId - 1);

    protected override void OnUpdate()
    {
        if (UIBigWheelDengsBegin.SharedBigWheelDengsBegin is { doingBigWheelDengsBegin: true })
            return;
        if (UIBigWheelMainPanel.SharedBigWheelMain is not { } panel)
            return;
        switch (panel.bigWheelState)
        {
            case BigWheelState.Wheelstart when fromWheeled:
                fromWheeled = false;
                ChangeFlash(false);
                ApplyStartColor();
                panel.bigwheeldengcount = 0;
                break;
            case BigWheelState.Wheeling:
                RunOnTick(panel);
                break;
            case BigWheelState.Wheelend:
                // A slot that costs stars stops the blinking; zero or more keeps it going.
                if (panel.curResult < 0)
                {
                    ChangeFlash(false);
                    ResetColor();
                }
                else
                    RunOnTick(panel);
                fromWheeled = true;
                break;
        }
    }

    private void RunOnTick(UIBigWheelMainPanel panel)
    {
        // With a speed of 5, the lamp blinks only in frames where the panel's count is 4.
        if (panel.curBigWheelDengSpeed == panel.bigwheeldengcount + 1)
            Blink();
    }
}
