using RunMaths = LaneRunner.Game.Gameplay.Run.MathUtils;

namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Shows the value of <see cref="RunMaths.Ease"/> for trying its settings out.</summary>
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

    public void ShowTemp() => me = RunMaths.Ease(mt, mx, my);
}
