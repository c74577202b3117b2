namespace LaneRunner.Framework;

/// <summary>What a sound channel is doing.</summary>
public enum SoundChannelMode
{
    Idle,
    Playing,
    Paused,
    FadingOut,
    FadingIn,
}
