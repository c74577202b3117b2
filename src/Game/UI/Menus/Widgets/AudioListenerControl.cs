namespace LaneRunner.Game.UI.Menus;

/// <summary>Switches the menu world's listener, which must be off while a run world has its own.</summary>
public sealed class AudioListenerControl : Script
{
    /// <summary>The switch made last.</summary>
    public static AudioListenerControl? instnace;

    public SoundListener m_AudioListener;

    protected override void OnWake() => instnace = this;

    public void EnableAudioListener() => m_AudioListener.IsEnabled = true;

    public void DisableAudioListener() => m_AudioListener.IsEnabled = false;
}
