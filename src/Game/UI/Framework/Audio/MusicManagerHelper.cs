namespace LaneRunner.Game.UI.Framework;

/// <summary>Lets any source play an audio key.</summary>
public static class MusicManagerHelper
{
    public static void PlayOneShotExtenction(this SoundSource source, string? audioKey, int index = 0) =>
        MusicManager.PlayOneShot(source, audioKey, isClear: false, index);
}
