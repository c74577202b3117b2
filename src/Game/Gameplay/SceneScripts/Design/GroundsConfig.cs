namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A fixed list of pieces to step through: a simpler road description than <see cref="MapRandom"/>.</summary>
public sealed class GroundsConfig : Script
{
    /// <summary>For each scene, the number of obstacle schemes of each of its pieces.</summary>
    private static readonly int[][] SchemeCounts =
    [
        [13, 13, 26, 13, 11],
        [10, 5, 5, 5, 3],
        [10, 5, 5, 5, 3],
    ];

    /// <summary>Codes of the form "scene_piece_obstacles".</summary>
    public string[] Config =
    [
        "1_1_0",
        "1_1_1",
        "1_0_2",
        "1_0_3",
        .. Codes(scene: 1, piece: 1, schemes: 5),
        .. Codes(scene: 1, piece: 2, schemes: 5),
        .. Codes(scene: 1, piece: 3, schemes: 5),
        .. Codes(scene: 1, piece: 4, schemes: 10),
        .. Codes(scene: 2, piece: 0, schemes: 3),
    ];

    /// <summary>Stay on the current code.</summary>
    public bool isLoop;

    /// <summary>The index of the current code.</summary>
    public int ID;

    // The code that was read last.
    public int SceneID = 1;
    public int GroundID;
    public int ObstaclesID;

    /// <summary>Reads the current code and steps on. A code whose piece is "Boss" starts the boss roads.</summary>
    public void StringToID()
    {
        if (Config[ID].Split('_') is [var scene, var piece, var obstacles])
        {
            SceneID = PieceCode.ParseNumber(scene);
            GroundID = PieceCode.ParseNumber(piece);
            ObstaclesID = PieceCode.ParseNumber(obstacles);
            DebugLog.Info($"ID:{ID} str:{Config[ID]} GroundID:{GroundID} ObstaclesID:{ObstaclesID}");
        }

        if (isLoop)
            return;

        Advance();
        if (Config[ID].Split('_') is [_, "Boss", ..])
        {
            GroundManager.Instance.groundType = GroundType.Boss;
            Advance();
            DebugLog.Info($"ID:{ID} Enter Boss Scene!!");
        }
    }

    public int GetSceneId(int index) => PieceCode.ParseNumber(Config[index].Split('_')[0]);

    /// <summary>Lists every scheme of every piece.</summary>
    public void CreateConfig() =>
        Config = [
            .. SchemeCounts.SelectMany(
                (pieces, scene) => pieces.SelectMany((schemes, piece) => Codes(scene + 1, piece + 1, schemes))
            ),
        ];

    private static IEnumerable<string> Codes(int scene, int piece, int schemes) =>
        Enumerable.Range(0, schemes).Select(scheme => $"{scene}_{piece}_{scheme}");

    private void Advance() => ID = (ID + 1) % Config.Length;
}
