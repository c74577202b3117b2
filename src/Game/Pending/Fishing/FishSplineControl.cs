namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Moves a fish along its copy of a reference path.</summary>
public sealed class FishSplineControl : Script
{
    public int splineInd;
    public Vector3 posGap;
    public float timeGap;
    public float delayTimeMin;
    public float delayTimeMax;
    public float runDistanc = 100;
    public float curveSpeed;
    public float leaveDistanc = 20;
    public FishCreatType creatType;
    public int fishId;

    /// <summary>Resets the mover for a new swim.</summary>
    public void Show() { }

    /// <summary>Sets the time on the path.</summary>
    public void RestoreTime(float time) { }

    /// <summary>Sets where a held shark stops on its path.</summary>
    public void SetCatchTime(float time) { }
}
