namespace LaneRunner.Game.Gameplay.Level;

// The back point, to which a player who missed a level's goal can retreat, and taking road away.
public sealed partial class GroundManager
{
    /// <summary>Where the piece after the latest back command stood.</summary>
    public SceneObject? backTrans;

    /// <summary>The next piece to be placed becomes the back point.</summary>
    public bool isBackMap;
    public int backMapRandomID;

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
        if (backTrans == null)
            backTrans = new SceneObject("BackPoint");

        backTrans.Position = piece.Owner.Position;
        backTrans.Rotation = piece.Owner.Rotation;
        backMapRandomID = mapRandomID;
    }
}
