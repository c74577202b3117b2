namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A fork of the rowing road. The boat takes the branch on whose side it arrives.</summary>
public sealed class RoadLineChoice : Script
{
    public RoadLine? roadLine;
    public Ground ground;
    public ScenePoints ScenesPointA;
    public ScenePoints ScenesPointB;
    public groundPoints GroundPointA;
    public groundPoints GroundPointB;

    /// <summary>True for branch A, on the right.</summary>
    public bool A_B;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        float side = other.Owner.LocalPosition.X;
        A_B = side == 0f ? Chance.Range(0, 2) == 1 : side > 0f;
        ChoiceRoad();
    }

    public void ChoiceRoad()
    {
        if (roadLine == null)
            return;

        var (line, ends) = A_B ? (ScenesPointA, GroundPointA) : (ScenesPointB, GroundPointB);
        roadLine.ScenesPoint = line;
        ground.StartPoint = ends.Point_A;
        ground.EndPoint = ends.Point_B;
        GameControl.instance.rowingBoatControl!.GuidePoints = line.Points;
        DebugLog.Info($"ChoiceRoad:{(A_B ? "A" : "B")}");
    }

    /// <summary>Where a branch starts and ends.</summary>
    public sealed class groundPoints
    {
        public SceneObject Point_A;
        public SceneObject Point_B;
    }
}
