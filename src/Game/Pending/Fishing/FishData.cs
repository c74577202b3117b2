/*
 * Describes one catch and finds its market row through FishManager.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One caught fish.</summary>
public sealed class FishData
{
    public int itemID;
    public float weight;
    public float length;

    private FishConfig? _config;

    /// <summary>
    /// A found row is kept; a null result is looked up again.
    /// </summary>
    public FishConfig? FfishConfig => _config ??= FishManager.instance.getFishConfigByItemID(itemID);

    public void init(int itemId) => itemID = itemId;
}
