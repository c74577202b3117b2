namespace LaneRunner.Game.Meta.Activities;

/// <summary>One lamp round the guessing card.</summary>
public sealed class PaoMaDeng : Script
{
    public int mStartColorId;
    public bool mStartFlash;
    public Image point;

    /// <summary>Gives the lamp back the colour of its layout.</summary>
    public void ResetColor() { }

    public bool getStartFlash() => mStartFlash;
}
