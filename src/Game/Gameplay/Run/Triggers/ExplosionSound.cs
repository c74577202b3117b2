namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Plays the bang of whatever it is put on, as that appears.</summary>
public sealed class ExplosionSound : Script
{
    protected override void OnWake()
    {
        if (MusicManager.instance.OrNull() is { IsMusicOn: true } music)
            music.PlayBomb();
    }
}
