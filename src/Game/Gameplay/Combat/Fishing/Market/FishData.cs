namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One fish caught in the current fishing run.</summary>
public sealed class FishData
{
    public int itemID;
    private FishConfig? fishConfig;
    public float weight;
    public float length;

    public FishConfig? FfishConfig => fishConfig ??= FishManager.instance.getFishConfigByItemID(itemID);

    public void init(int itemId) => itemID = itemId;
}
