/*
 * Draws the fall probe and the aim point as guides, and wraps the stop calls and the game data in
 * commands without parameters. The write command overwrites Tmp_Data4 for kinds 0 to 28, which the
 * read command then logs.
 */
namespace LaneRunner.Game.Gameplay.Run;

// Guides and commands for developers.
public sealed partial class PlayerControl
{
    private const int TestedPickupKinds = 29;

    public int testGameDataNum = 4;

    protected override void OnDrawGuides()
    {
        // Starts 1.5 behind the player and 1 above it, so a fallDis of 3 reaches 2 below its
        // position.
        Vector3 fallProbe = Owner.Position - Owner.Forward * 1.5f + Vector3.Up;
        Guides.Line(fallProbe, fallProbe + Vector3.Down * fallDis, Color.Red);
        if (Cam != null)
            Guides.Sphere(Cam.ScreenToWorld(touchTargetPos), radius: 1f, Color.Red);
    }

    public void TestPlayerStop() => PlayerStop(yawDegrees: 90f, seconds: 10f);

    public void TestResetPlayerStop() => ResetPlayerStop();

    public void TestGameDataWrite()
    {
        for (int kind = 0; kind < TestedPickupKinds; kind++)
            GameDataManager.setVal(G_DataType.Tmp_Data4, kind, testGameDataNum);
    }

    public void TestGameDataRead()
    {
        for (int kind = 0; kind < TestedPickupKinds; kind++)
            TolvaneLog.Log(
                kind,
                "_",
                (PlebDataPickupType)kind,
                ":",
                GameDataManager.getVali(G_DataType.Tmp_Data4, kind)
            );
    }

    public void TestGameDataGoldRead() => TolvaneLog.Log(GameDataManager.getVali(G_DataType.Coin_Collection));
}
