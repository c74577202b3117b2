/*
 * Gives callers one place to ask for music and sound effects; the play and pause methods have
 * empty bodies, so a call returns at once and changes no state. IsMusicOn is true in every case,
 * and instance stays null until code outside this class assigns it.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>Plays music and sound effects by audio key.</summary>
public sealed class MusicManager : Script
{
    public static MusicManager? instance;

    public bool IsMusicOn => true;

    public void Play(SoundClip clip) { }

    public void PlayAudioByString(string key) { }

    public void PlayerSound(MusicType type) { }

    public void PlayBGM1() { }

    public void PlayBossBGM(bool fade) { }

    public void PauseBGM() { }

    public void PlayJump() { }

    public void PlaySlide() { }

    public void PlayShift() { }

    public void PlayHurt() { }

    public void PlayDie() { }

    public void PlayResurrect() { }

    public void PlayCoin() { }

    public void PlayCollection() { }

    public void PlayCGSound() { }
}
