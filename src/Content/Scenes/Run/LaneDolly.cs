using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// Slides the lens sideways on the follow rig, which is fixed behind the runner. The picture then trails a
/// lane change softly, and stays near enough to the middle to show the far lane.
/// </summary>
public sealed class LaneDolly : Script
{
    /// <summary>How much of the runner's offset from the centre line the lens takes on.</summary>
    private const float Share = 0.65f;

    private const float SmoothSeconds = 0.11f;

    /// <summary>The runner must stay in the picture.</summary>
    private const float FarthestSlide = 2.2f;

    private float offset;
    private float velocity;

    protected override void OnLateUpdate()
    {
        if (!Master.AreRunnersMoving)
            return;

        PlayerControl player = PlayerControl.Instance;
        var track = player.playerTrackInfo;
        float runner = Vector3.Dot(player.Owner.Position - track.start, Lane.RightOf(track.moveDir));
        runner = Scalar.Clamp(runner, -player.roadWidth, player.roadWidth);
        offset = Scalar.SmoothDamp(offset, runner * Share, ref velocity, SmoothSeconds, Time.Delta);

        // The rig may have swung round the runner.
        float facing = Vector3.Dot(Owner.Right, player.Owner.Right);
        Owner.LocalPosition =
            Vector3.Right * (Scalar.Clamp(offset - runner, -FarthestSlide, FarthestSlide) * facing);
    }
}
