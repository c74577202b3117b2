namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Starts a looping clip at a random point, so that neighbours do not move in step.</summary>
public sealed class PlayRandomAniFrame : Script
{
    protected override void OnEnable()
    {
        if (Owner.GetInChildren<ClipPlayer>(includeInactive: true) is not { DefaultClip: { } clip } player)
            return;

        player.Play(clip);
        player[clip].Time = Chance.Range(0f, clip.Length);
    }
}
