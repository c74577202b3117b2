namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The game's side of what the screens may ask.</summary>
public sealed class RowingUIGameInterface : UIInterface
{
    public bool UseDriver(int driverId) => false;

    public bool UseDriverSkill(int skillId) => false;

    public void Resurrection() { }

    public void OnClickRetreat() { }

    public void ResetPlayerHealty(int life) { }

    public bool isTutorial() => false;
}
