using System.Globalization;

namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>One step of the robot's action list, written "attacks_interval_recover", as "3_3_3".</summary>
public sealed class BossAction
{
    public int attackNum;

    /// <summary>Seconds between attacks.</summary>
    public float attackCD;

    /// <summary>Seconds of the recover state after the step.</summary>
    public float recoverTime;

    public BossAction(string text)
    {
        string[] parts = text.Split('_');
        attackNum = int.Parse(parts[0], CultureInfo.InvariantCulture);
        attackCD = float.Parse(parts[1], CultureInfo.InvariantCulture);
        recoverTime = float.Parse(parts[2], CultureInfo.InvariantCulture);
    }
}
