namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A junction: the player takes another track by steering towards it while inside this volume.</summary>
public sealed class ChangeTrackNodeByTouch : Script
{
    public TurnDir turnInput;

    /// <summary>At most two markers, in order along the road, where the new track's lanes meet.</summary>
    public SceneObject[] points = [];

    /// <summary>The track, counted from 1.</summary>
    public int roadID = 1;

    /// <summary>Taking the track also restarts the map sequencer.</summary>
    public bool changeMapRandom;

    protected override void OnContact(Volume other)
    {
        // Only a swipe made inside the junction counts.
        if (other.Owner.Tag == Tags.Player)
            PlayerControl.Instance.character.turnInput = TurnDir.None;
    }

    protected override void OnContactStay(Volume other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        GroundManager chain = GroundManager.instance;
        Character player = PlayerControl.Instance.character;
        if (chain.curGround.curRoadID == roadID || player.turnInput != turnInput)
            return;

        chain.curGround.SetTrackNode(roadID);
        chain.nextMapGround.OrNull()?.SetTrackNode(roadID);
        player.trackId = -LastMarkerPassedBy(player.Owner);
        if (changeMapRandom)
            chain.ChangeMapRandom();
    }

    /// <summary>The marker's index, or -1 while all lie ahead.</summary>
    private int LastMarkerPassedBy(SceneObject player)
    {
        int index = points.Length - 1;
        while (index >= 0 && Utils.IsAInFrontOfB_FromBView(points[index], player))
            index--;
        return index;
    }
}
