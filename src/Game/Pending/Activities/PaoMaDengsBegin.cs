namespace LaneRunner.Game.Meta.Activities;

/// <summary>Lights the lamps round the guessing card one after another when the screen opens.</summary>
public sealed class PaoMaDengsBegin : Script
{
    public static PaoMaDengsBegin? instance;

    /// <summary>The opening sequence is running; bets wait for it.</summary>
    public bool doingPaoMaDengsBegin;

    /// <summary>Seconds between lamps as they appear, and as they light.</summary>
    public float BeginSpeed;
    public float LightSpeed;

    /// <summary>The lamps by number, from the children named "PMDeng_" and a number.</summary>
    public Dictionary<int, PaoMaDeng> PaoMaDengs = [];

    public static PaoMaDengsBegin? SharedPaoMaDengsBegin => instance;

    protected override void OnWake() => instance = this;
}
