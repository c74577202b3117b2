namespace LaneRunner.Game.Meta.Activities;

/// <summary>Plays the sounds of big-or-small on its own source, one at a time.</summary>
public sealed class GuessTheSizeAudioManager : Script
{
    public static GuessTheSizeAudioManager? instance;

    public SoundSource source;
    public SoundClip mGuessGameOverOgg;
    public SoundClip mGuessButtonOgg;
    public SoundClip mGuessWinOgg;
    public SoundClip mGuessLoseOgg;
    public SoundClip mGuessTouchDownOgg;

    public static GuessTheSizeAudioManager? SharedGuessTheSizeAudioManager => instance;

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>Plays a clip in place of the one playing, while the game's sounds and the player's switch are on.</summary>
    public void playAudio(SoundClip clip)
    {
        if (
            UIGuessManager.instance.OrNull()?.isMusicOn != true
            || MusicManager.instance.OrNull()?.isMusic == false
        )
            return;
        source.Stop();
        source.Clip = clip;
        source.Play();
    }
}
