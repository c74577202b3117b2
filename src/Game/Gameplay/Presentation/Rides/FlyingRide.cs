namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The mount whose skill takes it into the air, which the road's ride triggers land and lift.</summary>
internal static class FlyingRide
{
    public const int Mount = 0;
}
