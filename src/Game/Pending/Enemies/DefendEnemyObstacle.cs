/*
 * Holds the settings and current state of one attacker: points, curve points, speeds and move
 * types for running in, hitting and leaving, with its waits and its turn when hit. Init is empty,
 * so it resets nothing, and a reused object keeps the values it already has.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A pooled attacker of a defend stretch.</summary>
public sealed class DefendEnemyObstacle : Script
{
    public const int State_Wait = 2;
    public const int State_Hit = 4;

    public int obstacleID;
    public float appearTime;
    public float waitTime;
    public SceneObject stopPoint;
    public SceneObject? exitPoint;
    public SceneObject? hitPoint;
    public SceneObject[]? runBezierPoints;
    public SceneObject[]? exitBezierPoints;
    public SceneObject[]? hitBezierPoints;
    public ClipPlayer? ani;
    public float runSpeed;
    public float exitSpeed;
    public float hitSpeed;
    public bool isChangeDir = true;
    /// <summary>
    /// Starts at 0, which is neither State_Wait (2) nor State_Hit (4).
    /// </summary>
    public int curState;
    public BezierMoveType runMoveType;
    public BezierMoveType hitMoveType;
    public BezierMoveType exitMoveType;
    public bool dontExit;
    public bool RotWhenHited;
    public SceneObject? rotCenter;
    public float rotAngle = 50f;
    public float rotSpeed = 10f;
    public float rotAccSpeed = 5f;
    public bool hideAfterHitFin;
    public float waitForAniTime;
    public Clip? waitSpecialAni;

    public void Init() { }
}
