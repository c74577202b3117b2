namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Draws, among the guides, the arc of a jump that starts at its object and runs forward, so that a level
/// designer can see where a runner lands. The yellow line above shows where his head goes.
/// </summary>
[RunsWhileEditing]
public sealed class JumpTipGizmos : Script
{
    private const float Step = 0.01f;
    private const float HeadHeight = 2.5f;

    public float MaxJumpTime = 1;
    public float speed_Move = 25;
    public float speedY = 10;
    public float gravity = 20;

    private Vector3 currPos;
    private Vector3 prevPos;
    private float JumpTime;

    /// <summary>Where a runner is <paramref name="seconds"/> after leaving the ground here.</summary>
    public Vector3 PointAt(float seconds) =>
        Owner.Position
        + Owner.Forward.Normalized * seconds * speed_Move
        + Vector3.Up * (speedY * seconds - 0.5f * gravity * seconds * seconds);

    protected override void OnDrawGuides()
    {
        prevPos = PointAt(0);
        int steps = Scalar.RoundToInt(MaxJumpTime / Step);
        for (int i = 1; i <= steps; i++)
        {
            JumpTime = i * Step;
            currPos = PointAt(JumpTime);
            Guides.Line(prevPos, currPos, Color.Red);
            Guides.Line(prevPos + Vector3.Up * HeadHeight, currPos + Vector3.Up * HeadHeight, Color.Yellow);
            prevPos = currPos;
        }
    }
}
