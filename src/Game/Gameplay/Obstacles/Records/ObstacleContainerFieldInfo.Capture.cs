/*
 * Fills a placement record from a live container. The container's number, type, pose and box are
 * taken first, then the path of its mover if the type has one. Unlike an obstacle's capture, this
 * one stores the activation the same way for every ActiveType, because the container's own box
 * serves as the trigger.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// Describing a live container of the editor as a placement, for saving its scheme.
public sealed partial class ObstacleContainerFieldInfo
{
    public static ObstacleContainerFieldInfo CreateObstacleContainerInfo(ObstacleContainer obstacleContainer)
    {
        // These values remain for a container whose type has no mover; a two-point move replaces
        // only isLoop, a spline all three.
        var info = new ObstacleContainerFieldInfo
        {
            isLoop = false,
            AutoClose = true,
            isRot2 = false,
        };
        // Must come first: the next call chooses the mover by the type stored here, and the
        // spline's log message reads containerId.
        info.SetStaticObstacleInfo(obstacleContainer);
        info.SetObstacleAttribute(obstacleContainer);
        return info;
    }

    public void SetStaticObstacleInfo(ObstacleContainer obstacleContainer)
    {
        SceneObject owner = obstacleContainer.Owner;
        (containerId, type) = (obstacleContainer.containerId, obstacleContainer.type);
        (localPosition, localRotation, localScale) = (
            owner.LocalPosition,
            owner.LocalRotation,
            owner.LocalScale
        );
        // The box is read for every type of container, so each one needs a BoxVolume, even if it
        // does not move.
        BoxVolume box = obstacleContainer.Require<BoxVolume>();
        (center, size) = (box.Center, box.Size);
    }

    public void SetObstacleAttribute(ObstacleContainer obstacleContainer)
    {
        // Reads the record's type, not the container's. A type that matches neither case leaves
        // path and activation at their defaults.
        if (type == ObstacleContainerType.两点移动)
            SetMoveObstacleInfo(obstacleContainer.moveObstacleAttribute);
        else if (type == ObstacleContainerType.曲线移动)
            SetSplineObstacleInfo(obstacleContainer.splineObstacleAttribute);
    }

    /// <summary>A container keeps no space type, box or key frame; its distance is stored however it starts.</summary>
    public void SetMoveObstacleInfo(MoveObstacleAttribute mover)
    {
        (moveStart, moveEnd, PointB) = (mover.pointA, mover.pointB, mover.PointB);
        (moveSpeed, rotationSmooth, isLoop) = (mover.Speed, mover.RoationSmooth, mover.isLoop);
        SetActivation(mover);
    }

    /// <summary>
    /// Shares the obstacles' pivot capture, so a spline without pivots is logged and stored with
    /// null node arrays.
    /// </summary>
    public void SetSplineObstacleInfo(SplineObstacleAttribute mover)
    {
        (isLoop, AutoClose, isRot2, moveSpeed) = (mover.isLoop, mover.AutoClose, mover.isRot2, mover.speed);
        (splineNodePos, splineNodeRot) = ObstacleComponentFieldInfo.CapturePivots(
            mover.mTransforms,
            $"移动障碍容器没有设置引导点，containerID = {containerId}"
        );
        SetActivation(mover);
    }

    /// <summary>
    /// No case can throw for want of a trigger box here, since none is looked up on the mover.
    /// </summary>
    private void SetActivation(ObstacleMover mover) =>
        (activeType, activeDistance, openDistanceMode) = (
            mover.activeType,
            mover.ActiveDistance,
            mover.openDistanceMode
        );
}
