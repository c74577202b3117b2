namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Shows the value of <see cref="MathUtils.Ease"/> for trying its settings out.</summary>
public sealed class TolvaneGameTestHelp : Script
{
    /// <summary>The time, from 0 to 1.</summary>
    public float mt;

    /// <summary>Where the ease-in ends.</summary>
    public float mx;

    /// <summary>Where the ease-out begins.</summary>
    public float my;

    /// <summary>The eased value.</summary>
    public float me;

    protected override void OnUpdate() => ShowTemp();

    public void ShowTemp() => me = MathUtils.Ease(mt, mx, my);
}
