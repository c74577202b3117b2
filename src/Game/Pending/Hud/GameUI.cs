namespace LaneRunner.Game.UI.Run;

/// <summary>The heads-up display.</summary>
public sealed class GameUI : Script
{
    public static GameUI? instance;

    public ShowSkillCD SkillCd;

    public void ShowRiderGuide() { }

    public void ShowDragonSkillGuid() { }

    public void ShowWeaponEffect() { }

    /// <summary>Takes the goal's count, and shows it on the level's progress bar.</summary>
    public void RefreshTargetPoint(float point) { }

    /// <summary>Flies the goal's icon from where it was collected into the progress bar.</summary>
    public void startGetCollectionAni(Vector3 worldPosition) { }

    /// <summary>The life count.</summary>
    public ShowPlayerLife? PlayerLife;
}
