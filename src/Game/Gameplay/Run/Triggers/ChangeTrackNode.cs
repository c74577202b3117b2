namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume that switches the current piece to another of its tracks when the player enters.</summary>
public sealed class ChangeTrackNode : Script
{
    private const int BranchRoadID = 2;

    /// <summary>The track, counted from 1.</summary>
    public int roadID = 1;

    /// <summary>Taking the second track also restarts the map sequencer.</summary>
    public bool changeMapRandom;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        GroundManager chain = GroundManager.instance;
        if (roadID == BranchRoadID && changeMapRandom)
            chain.ChangeMapRandom();

        if (chain.curGround.roadID != roadID)
        {
            chain.curGround.SetTrackNode(roadID);
            chain.ResetNextMapByChangeTrack();
        }
    }
}
