namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A place to which a rainbow entry can be moved.</summary>
public sealed class GetrainbowPoint : Script
{
    public SceneObject? Rainbow;
    public SceneObject Point;

    /// <summary>Kept for the records; nothing reads it.</summary>
    public int SceneID;
    public Getrainbow_Scene_Spc? getrainbow_Scene_Spc;

    protected override void OnWake()
    {
        if (Rainbow != null)
            getrainbow_Scene_Spc = Rainbow.Get<Getrainbow_Scene_Spc>();
    }

    /// <summary>Moves the entry here, to bob about this point's height.</summary>
    public void newPos()
    {
        Rainbow!.Position = Point.Position;
        getrainbow_Scene_Spc!.NowH = Point.Position.Y;
    }
}
