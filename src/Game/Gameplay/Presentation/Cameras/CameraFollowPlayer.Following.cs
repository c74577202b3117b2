/*
 * Moves the camera one step after a player whose position has changed. Follow gets a limited turn
 * from PathRotation, places camTransform by it, and then gives the tilt and lane shift to the
 * component's own object, so that neither feeds back into the path. Smoothing state lives in
 * fields, so each step builds on the last.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

// The step that follows a player who has moved: turn, move, tilt and shift.
public sealed partial class CameraFollowPlayer
{
    private void Follow(Character character)
    {
        float dt = Time.Delta;
        // Flying raises the multiplier to 4, so a frame of 0.02 seconds allows 7.2 degrees instead
        // of 1.8.
        float maxTurn = MaxCameraRotationSpeed * speedMultiplier * dt;
        Quaternion path = PathRotation(maxTurn, dt);

        Vector3 wanted = playerPosition + path * FollowDelta + shakeOffset;
        lastChunkBelowRotation = path;
        Vector3 moved = Vector3.MoveTowards(
            camTransform.Position,
            wanted,
            MaxCameraMovementSpeed * speedMultiplier * dt
        );
        float y = Scalar.SmoothDamp(
            camTransform.Position.Y,
            moved.Y,
            ref cameraSmoothVelocityY,
            CAMERA_SMOOTH_VELOCITY_Y_TIME,
            dt
        );
        // Bounds how far the smoothed height may stray: by default, a goal of 10 keeps it between
        // 8 and 11.
        y = Math.Clamp(y, moved.Y + CAMERA_SMOOTH_MIN_DELTA_Y, moved.Y + CAMERA_SMOOTH_MAX_DELTA_Y);
        camTransform.Position = new Vector3(moved.X, y, moved.Z);
        camTransform.Rotation = Quaternion.RotateTowards(camTransform.Rotation, path, maxTurn);
        previousRotationNoTilting = camTransform.Rotation;

        Tilt(dt);
        // The sign moves the camera against trackId: a road width of 5 and track 1 give -2.
        float laneShift = -LaneShareOfRoad * PlayerControl.Instance.roadWidth * character.trackId;
        localPosX = Scalar.Lerp(localPosX, laneShift, shiftSpeed * dt);
        Owner.LocalPosition = new Vector3(localPosX, 0f, 0f);
    }

    /// <summary>Where the path leads, turned by the yaw of the moment and at most so far from the last.</summary>
    private Quaternion PathRotation(float maxTurn, float dt)
    {
        moveDirect = player!.GetMoveDirect().Normalized;
        moveFward = Vector3.Lerp(moveFward, moveDirect, 5f * dt);
        // The vertical part is dropped, so a sloping path doesn't pitch the camera.
        Quaternion path = Quaternion.LookAlong(
            new Vector3(moveDirect.X, 0f, moveDirect.Z).Normalized,
            Vector3.Up
        );
        curShiftAngle = Scalar.Lerp(curShiftAngle, shiftAngle, 5f * dt);
        path *= Quaternion.Euler(0f, curShiftAngle, 0f);
        // After a Reset there is no valid last rotation, so the first one is taken whole, without
        // the turn limit.
        if (lastInterpolatedRotationFromForwardValid)
        {
            // Turning from NaN would carry it into every later frame, so the fresh path replaces
            // it.
            if (float.IsNaN(lastInterpolatedRotationFromForward.X))
                DebugLog.Warning(
                    "CameraFollowPlayer.GetInterpolatedForwardFromPath(): The value of 'lastInterpolatedRotationFromForward' is NaN, resetting"
                );
            else
                path = Quaternion.RotateTowards(lastInterpolatedRotationFromForward, path, maxTurn);
        }
        (lastInterpolatedRotationFromForward, lastInterpolatedRotationFromForwardValid) = (path, true);
        return path;
    }

    private void Tilt(float dt)
    {
        tilting = Scalar.SmoothDamp(tilting, Controls.Tilt.X, ref tiltVel, TiltSmoothTime, dt);
        // Within 0.1 degrees counts as reached, as easing only nears its goal: a dip to -1 turns
        // back at about -0.9, then returns at half the rate.
        if (targetLocalRotX != 0f && MathF.Abs(targetLocalRotX - localRotX) <= 0.1f)
            targetLocalRotX = 0f;
        localRotX = Scalar.Lerp(localRotX, targetLocalRotX, dt * (targetLocalRotX != 0f ? 10f : 5f));
        Owner.LocalRotation = Quaternion.Euler(lookHeight + localRotX, 0f, -TiltDegrees * tilting);
    }
}
