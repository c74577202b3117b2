namespace LaneRunner.Game.Meta.Activities;

/// <summary>What the competition wheel may ask of its host: the shop.</summary>
public interface UIBigWheelInf
{
    void OpenShop(int kind);
}
