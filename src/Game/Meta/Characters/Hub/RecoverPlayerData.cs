namespace LaneRunner.Game.Meta.Characters;

/// <summary>A restore-purchases button. Purchases are kept by the platform, so there is nothing to restore.</summary>
public sealed class RecoverPlayerData : Script
{
    public void OnClickToRecoverPlayerData() { }

    public void OnRestoreTransaction() { }
}
