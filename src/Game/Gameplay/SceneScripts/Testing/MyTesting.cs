namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A developer's button that adds ten to the stock of one fish.</summary>
public sealed class MyTesting : Script
{
    private const float Added = 10;

    public int itemID;

    public void OnClickFish()
    {
        if (FishManager.instance.getFishConfigByItemID(itemID) is not { } fish)
            return;
        fish.weight += Added;
        DebugLog.Info("OnClickFish: " + NumberText.Of(fish.weight));
    }

    public void catchFish() { }

    public void createXML() { }
}
