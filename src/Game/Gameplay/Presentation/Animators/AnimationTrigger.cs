namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Holds a target in the first pose of its clip, and plays the clip from the start when the player enters.</summary>
public sealed class AnimationTrigger : Script
{
    private const string PlayerName = "Player";

    public SceneObject target;

    /// <summary>Set in the scene to switch the trigger off.</summary>
    public bool isTriggerd;

    protected override void OnEnable()
    {
        if (DefaultOf(target) is not (ClipPlayer player, Clip clip))
            return;

        TolvaneLog.Log("resetAnimation!!!!!!!!!!!!!!!!!!!");
        player[clip].Time = 0f;
        player.Play(clip);
        player.Sample();
        player.Stop();
    }

    protected override void OnContact(Volume other)
    {
        if (isTriggerd || other.Owner.Tag != Tags.Player || other.Owner.Name != PlayerName)
            return;

        if (DefaultOf(target) is (ClipPlayer player, Clip clip))
        {
            player[clip].Time = 0f;
            player.Play(clip);
        }
    }

    private static (ClipPlayer, Clip)? DefaultOf(SceneObject? target) =>
        target?.Get<ClipPlayer>() is { DefaultClip: { } clip } player ? (player, clip) : null;
}
