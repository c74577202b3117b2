namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A frame of a clip, given as a frame number out of the clip's frames.</summary>
public sealed class AnimationKeyFrame
{
    public int keyFrame;
    public int totalFrame = 1;

    /// <summary>The seconds into a clip of this length at which the frame comes.</summary>
    public float GetKeyFrameTime(float totalTime) => totalFrame <= 0 ? 0 : keyFrame * totalTime / totalFrame;
}
