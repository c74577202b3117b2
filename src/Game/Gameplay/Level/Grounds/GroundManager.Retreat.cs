namespace LaneRunner.Game.Gameplay.Level;

// The back point, to which a player who missed a level's goal can retreat, and taking road away.
public sealed partial class GroundManager
{
    /// <summary>Where the piece after the latest back command that the player has run through stood.</summary>
    public SceneObject? backTrans;

    /// <summary>The next piece to be placed becomes the back point.</summary>
    public bool isBackMap;
    public int backMapRandomID;

    /// <summary>How far the run had come at the end of the back point's piece.</summary>
    private float backDistance;

    /// <summary>
    /// The piece after the latest back command, and the sequencer that laid it, until the player has run off its end.
    /// Until then a retreat goes back to the back point before it, whose distance is known.
    /// </summary>
    private Ground? backGround;
    private int backGroundMapRandomID;

    /// <summary>Lays the road anew from the back point, if there is one, and tells whether it did.</summary>
    public bool Reset()
    {
        if (backTrans == null || !CheckBackMap() || !TakePieceFrom(mapRandom.GetNextMapContent()))
            return false;

        RemoveAllRoad();

        var piece = nextMap!.Require<Ground>();
        piece.Owner.Rotation = backTrans.Rotation;
        piece.Owner.Position = backTrans.Position;
        piece.preGround = null;
        piece.Reset(mapConfig!.pathID);

        PlayerControl.Instance.roadWidth = roadWidth[mapConfig.sceneID - 1];
        StartChainFrom(piece);

        // The player goes on at the end of the back point's piece, and has run as far as it had there, so that a
        // level's distance limit lies ahead again.
        DynamicData.RunDistance = backDistance;
        backGround = null;
        return true;
    }

    /// <summary>Rewinds the back point's sequencer to just after its back command, if it has one.</summary>
    public bool CheckBackMap()
    {
        if (mapRandomManager != null && mapRandomID != backMapRandomID)
            mapRandom = mapRandomManager.At(backMapRandomID);

        mapRandom.ResetMapRandom();

        // Commands are drawn too, and are not among the roads.
        for (int draws = GetMapTotalCount() + mapRandom.EntryCount; draws > 0; draws--)
        {
            if (mapRandom.GetNextMapContent() is { IsCommand: true, mapID: Special_Type_Back })
                return true;
        }
        return false;
    }

    /// <summary>The number of roads in all of the sequencer's scenes.</summary>
    public int GetMapTotalCount() =>
        Enumerable.Range(1, mapRandom.mapContentArrList.Length).Sum(mapRandom.GetRoadCount);

    public void RemoveAllRoad()
    {
        for (Ground? behind = curGround.preGround; behind != null; behind = behind.preGround)
            RemoveGround(behind);
        for (Ground? ahead = curGround.nextGround; ahead != null; ahead = ahead.nextGround)
            RemoveGround(ahead);
        RemoveGround(curGround);
    }

    public void RemoveNextGround()
    {
        for (Ground? ahead = curGround.nextGround; ahead != null; ahead = ahead.nextGround)
            RemoveGround(ahead);

        curGround.nextGround = null;
        nextMapGround = curGround;
    }

    /// <summary>Moves a piece out of sight, where it hides itself.</summary>
    public void RemoveGround(Ground piece)
    {
        piece.SetOldFlag(true);
        piece.Owner.Position = AssetManager.initLocation;
    }

    private void RecordBackPoint(Ground piece)
    {
        isBackMap = false;
        backGround = piece;
        backGroundMapRandomID = mapRandomID;
    }

    /// <summary>The back point counts once the player leaves its piece for the next, with the run's distance there.</summary>
    private void PassBackPoint(Ground left)
    {
        if (left != backGround)
            return;

        if (backTrans == null)
            backTrans = new SceneObject("BackPoint");
        backTrans.Position = left.Owner.Position;
        backTrans.Rotation = left.Owner.Rotation;
        backMapRandomID = backGroundMapRandomID;
        backDistance = DynamicData.RunDistance;
        backGround = null;
    }
}
