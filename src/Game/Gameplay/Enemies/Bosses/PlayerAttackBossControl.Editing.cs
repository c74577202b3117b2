namespace LaneRunner.Game.Gameplay.Enemies;

// A tester's command; the game never calls it.
public sealed partial class PlayerAttackBossControl
{
    public string TestSoundName = "";

    public void TestPlaySound() => PlaySound(TestSoundName);
}
