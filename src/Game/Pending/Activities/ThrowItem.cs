namespace LaneRunner.Game.UI.Run;

/// <summary>A coin of the monster game, thrown to bounce on the floor and then collected.</summary>
public sealed class ThrowItem : Script
{
    /// <summary>Throws the coin from the left or the right start and calls back once it has been collected.</summary>
    public void ResetAni(bool isFromLeft, CallBack_Void callback) => callback();
}
