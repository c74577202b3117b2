namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>How one plain clip plays: its speed and its wrap mode.</summary>
public sealed class animValue
{
    public float speed = 1f;
    public ClipWrap wrapMode = ClipWrap.ClampForever;

    public void ApplyTo(ClipState state)
    {
        state.Speed = speed;
        state.Wrap = wrapMode;
    }
}
