namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Plays sounds by key for gameplay code, which may run without an audio manager.</summary>
public static class DLLMgr
{
    public static void PlaySound(string? soundName)
    {
        if (!string.IsNullOrEmpty(soundName) && MusicManager.instance != null)
            MusicManager.instance.PlayAudioByString(soundName);
    }
}
