namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The floating way onto the rainbow road: it turns and bobs, and whatever touches it takes the run there.</summary>
public sealed class Getrainbow_Scene_Spc : Script
{
    private const float TurnDegreesPerSecond = 50f;

    public SceneObject? Self;
    public int rainbowID;

    /// <summary>Turns and bobs.</summary>
    public bool Enabled = true;
    public Curve WaterClip = WaveObstacleAttribute.GetCurve();
    public float pingpongSpeed = 0.1f;
    public float pingpongheight = 0.1f;

    /// <summary>Height of the bob's middle above the base.</summary>
    public float heigth;
    public float TempH;

    /// <summary>The base height.</summary>
    public float NowH;

    /// <summary>Kept for the records; nothing reads it.</summary>
    public bool ifOpenSpc;

    protected override void OnStart()
    {
        Self = Owner;
        NowH = Owner.Position.Y;
    }

    protected override void OnUpdate()
    {
        if (!Enabled)
            return;

        Owner.Rotation = Quaternion.AngleAxis(TurnDegreesPerSecond * Time.Delta, Vector3.Up) * Owner.Rotation;
        TempH = WaterClip.Evaluate(Time.Now * pingpongSpeed) * pingpongheight + heigth;
        Owner.Position = Owner.Position.WithY(NowH + TempH);
    }

    protected override void OnContact(Volume other)
    {
        Owner.SetActive(false);
        RainbowManger.instance!.EnterRainbowRoad(rainbowID);
    }
}
