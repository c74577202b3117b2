namespace LaneRunner.Game.Meta.Characters;

/// <summary>One mount's row in the catalogue.</summary>
public sealed class Rider : PendingPayData
{
    public bool isMaxExp => false;

    public int skillId;
}
