namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One award map of a school kind, drawn by weight.</summary>
[Serializable]
public sealed class FishAwardProbVO
{
    public string mapName = "";

    /// <summary>Seconds that the school plays.</summary>
    public float time;

    public float weight;

    /// <summary>The map's share of the weights in percent, written at every draw.</summary>
    public float prob;
}
