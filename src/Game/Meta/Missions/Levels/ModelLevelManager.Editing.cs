namespace LaneRunner.Game.Meta.Missions;

// A tester's command; the game never calls it.
public sealed partial class ModelLevelManager
{
    public void Test() => isDebug = true;
}
