namespace LaneRunner.Game.UI.Framework;

/// <summary>Moves its object to a fixed place in the world when it starts.</summary>
public sealed class Offset : Script
{
    public Vector3 OffsetVec;

    protected override void OnStart() => Owner.Position = OffsetVec;
}
