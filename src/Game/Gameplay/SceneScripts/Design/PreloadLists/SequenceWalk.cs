namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Lists the pairs of pieces that can follow each other in a sequence, in the order of the road.</summary>
/// <remarks>A command is taken to cover as many entries after it as its number says.</remarks>
internal sealed class SequenceWalk
{
    private readonly List<Entry> entries;
    private readonly List<(Piece Current, Piece Next)> pairs = [];

    public SequenceWalk(MapRandom sequencer)
    {
        entries =
        [
            .. from scene in sequencer.mapContentArrList
            from content in scene.mapContents
            select new Entry(content, scene.SceneID, sequencer.RunsOf(content)),
        ];

        for (int index = 0; index < entries.Count; )
            index = StandOn(index);
    }

    public IEnumerable<(Piece Current, Piece Next)> Pairs => pairs;

    /// <summary>Every piece that the sequence can place.</summary>
    public IEnumerable<Piece> Pieces =>
        from entry in entries
        from run in entry.Runs
        from content in run
        select new Piece(entry.Theme, content);

    /// <summary>An index past the last entry is in the next pass.</summary>
    private Entry GetMapContent(int index) => entries[index % entries.Count];

    /// <returns>The entry to stand on next.</returns>
    private int StandOn(int index)
    {
        MapContent content = entries[index].Content;
        if (!content.IsCommand)
            return PairWithFollower(index);

        return content.mapID == GroundManager.Special_Type_Boss ? CalculateBossSegmentLoop(index) : index + 1;
    }

    private int PairWithFollower(int piece)
    {
        int next = piece + 1;
        for (int passed = 0; passed < entries.Count && GetMapContent(next).Content.IsCommand; passed++)
        {
            switch (GetMapContent(next).Content.mapID)
            {
                case GroundManager.Special_Type_SkipStory or GroundManager.Special_Type_SkipFish:
                case GroundManager.Special_Type_SkipStart when next < entries.Count:
                    return CalculateSegmentSkip(piece, next);
                case GroundManager.Special_Type_Tutorial or GroundManager.Special_Type_SkipStart:
                    next = After(next);
                    break;
                default:
                    next++;
                    break;
            }
        }

        Pair(piece, next);
        return piece + 1;
    }

    private int CalculateBossSegmentLoop(int command)
    {
        int after = After(command);
        PairCovered(command);
        if (after > command + 1)
            Pair(after - 1, command + 1);

        for (int covered = command + 1; covered < after; covered++)
            PairWithCandidates(covered, after);
        return after;
    }

    private int CalculateSegmentSkip(int piece, int command)
    {
        int after = After(command);
        PairWithCandidates(piece, command);
        PairCovered(command);
        PairWithCandidates(after - 1, after);
        return after;
    }

    /// <summary>The entry after those that a command covers.</summary>
    private int After(int command) =>
        command + Math.Clamp((int)GetMapContent(command).Content.speed, 0, entries.Count) + 1;

    private void PairCovered(int command)
    {
        for (int covered = command + 1; covered < After(command) - 1; covered++)
            Pair(covered, covered + 1);
    }

    private void PairWithCandidates(int current, int position)
    {
        foreach (int candidate in GetNextMapIndexBySpecial(position))
            Pair(current, candidate);
    }

    /// <summary>The entries that can come at a position, as each command there is taken or skipped.</summary>
    private IEnumerable<int> GetNextMapIndexBySpecial(int index)
    {
        for (int passed = 0; passed < entries.Count && GetMapContent(index).Content.IsCommand; passed++)
        {
            yield return index + 1;
            index = After(index);
        }
        yield return index;
    }

    /// <summary>Goes through each run of one entry, and from its end into each run of the other.</summary>
    private void Pair(int currentIndex, int nextIndex)
    {
        Entry current = GetMapContent(currentIndex);
        Entry next = GetMapContent(nextIndex);
        foreach (MapContent[] run in current.Runs)
        {
            for (int i = 1; i < run.Length; i++)
                pairs.Add((new(current.Theme, run[i - 1]), new(current.Theme, run[i])));
            foreach (MapContent[] following in next.Runs)
                pairs.Add((new(current.Theme, run[^1]), new(next.Theme, following[0])));
        }
    }

    /// <summary>One piece, with the schemes and the speed that it is laid with.</summary>
    public readonly record struct Piece(int Theme, MapContent Content)
    {
        public override string ToString() => $"{Content.mapID}_{Content.obstacleID}_{Content.decorationID}";
    }

    private sealed record Entry(MapContent Content, int Theme, List<MapContent[]> Runs);
}
