namespace LaneRunner.Game.Gameplay.Run;

// A tester's command; the game never calls it.
public sealed partial class Running
{
    private static readonly Vector3 TestPoint = new(0f, 0f, 235f);

    /// <summary>Logs a fixed point of the world as the character sees it, to check its heading by.</summary>
    public void Test() => DebugLog.Info($"{Owner.LocalToWorld.Inverse.TransformPoint(TestPoint)}");
}
