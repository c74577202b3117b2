/*
 * Runs an endless walk between two points for as long as the script is enabled. OnUpdate advances
 * curTime, places the hero by it and, on arrival, swaps the points and calls startBurloShow for
 * the next hero. Stopping only freezes the hero, who is destroyed at the next start.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Scenery: a hero walks from one point to the other, quickening to twice its first pace, and a hero chosen anew
/// walks back.
/// </summary>
public sealed class BurloShowControl : Script
{
    private const int WalkingRoles = 2;

    public SceneObject startPoint;
    public SceneObject endPoint;

    /// <summary>Seconds of a walk at its starting pace.</summary>
    public float totalTime = 10;

    public SceneObject? curBurlo { get; private set; }
    public PlayerModelController? burloModelCtrl { get; private set; }
    public bool isStartMove { get; private set; }
    public float totalDistance { get; private set; }
    public float curTime { get; private set; }

    protected override void OnEnable() => resetBurlo();

    protected override void OnDisable() => stopBurloShow();

    protected override void OnUpdate()
    {
        if (!isStartMove || curBurlo.OrNull() is not { } walker)
            return;

        walker.LookAt(endPoint.Position);
        // The pace rises from 1 to 2 as curTime nears totalTime, so a totalTime of 10 lasts about
        // 6.9 real seconds.
        curTime += Time.Delta * (curTime / totalTime + 1);
        float done = Math.Min(curTime / totalTime, 1);
        // Local positions of the points are used under Owner, so both points must share the local
        // space of its children.
        walker.LocalPosition = Vector3.Lerp(startPoint.LocalPosition, endPoint.LocalPosition, done);
        if (curTime < totalTime)
            return;

        // Cleared before the restart, so a model that fails to load leaves the show stopped until
        // it is started again.
        isStartMove = false;
        (startPoint, endPoint) = (endPoint, startPoint);
        startBurloShow();
    }

    public void resetBurlo()
    {
        stopBurloShow();
        startBurloShow();
    }

    public void stopBurloShow() => isStartMove = false;

    public void startBurloShow()
    {
        curBurlo.OrNull()?.Destroy();
        curBurlo = null;
        totalDistance = Vector3.Distance(startPoint.LocalPosition, endPoint.LocalPosition);
        int role = (int)ItemID.Role1 + Chance.Range(0, WalkingRoles);
        if (
            GameModelHelper
                .getGameModelHelperByItemIDStart((int)ItemID.Role1)
                .OrNull()
                ?.loadModle(role)
                .modelObj
            is not { } model
        )
            return;

        curBurlo = model;
        burloModelCtrl = model.GetInChildren<PlayerModelController>();
        model.SetParent(Owner, keepWorldPose: false);
        // The half turn lasts only until OnUpdate first makes the hero look at the end point.
        model.SetLocalPose(startPoint.LocalPosition, Quaternion.Euler(0, 180, 0), Vector3.One);
        model.SetActive(true);
        curTime = 0;
        isStartMove = true;
    }
}
