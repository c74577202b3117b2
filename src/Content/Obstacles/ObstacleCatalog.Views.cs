using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>The unseen gates that bend, swing and fog the view ahead.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>An unseen gate across the road that bends the view ahead. Place it with <c>ViewBend</c>.</summary>
    public static readonly ObstacleKind BendGate = Gate(37, BendMark, TriggerResult.道路弯曲);

    /// <summary>An unseen gate that swings the follow camera out and up, to show what stands beside the road.</summary>
    public static readonly ObstacleKind ViewSwing = Gate(157, ViewSwingMark, TriggerResult.相机抖动) with
    {
        Fit = root =>
            OnGate(
                root,
                new Game.Gameplay.Presentation.ChangeCameraAttri
                {
                    shiftAngle = 14,
                    heightMulti = 1.3f,
                    disMulti = 1.15f,
                }
            ),
    };

    /// <summary>An unseen gate that brings the follow camera back behind the runner after a <see cref="ViewSwing"/>.</summary>
    public static readonly ObstacleKind ViewSettle = Gate(158, ViewSettleMark, TriggerResult.相机抖动) with
    {
        Fit = root =>
            OnGate(
                root,
                new Game.Gameplay.Presentation.ChangeCameraAttri
                {
                    shiftAngle = 0,
                    heightMulti = 1,
                    disMulti = 1,
                }
            ),
    };

    /// <summary>Banks of cloud on a high crest where the road runs into them: the fog closes in behind the gate.</summary>
    public static readonly ObstacleKind CloudLine = Gate(159, CloudBank.Model, TriggerResult.相机抖动) with
    {
        Fit = root =>
            OnGate(
                root,
                new Game.Gameplay.Run.PlayerActionInput
                {
                    action = Game.Gameplay.Run.PlayerZoneAction.ShowFog,
                }
            ),
    };
}
