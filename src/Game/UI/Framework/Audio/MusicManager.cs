using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Game.UI.Framework;

/// <summary>Plays all music and sound effects by audio key, and owns the sound switch. It outlives its scene.</summary>
public sealed partial class MusicManager : Script
{
    private const string SwitchKey = "IsMusicOn";
    private const float ReducedVolume = 0.7f;
    private const float OneShotReach = 20f;

    public static MusicManager? instance;

    public SoundListener m_audioListener;

    // The audio keys that other screens play through PlayOneShotUI.
    public string m_GuideRiderMusic;
    public string m_GuideShootMusic;
    public string m_PushMechaBurlo;
    public string m_HitMonster;
    public string m_HitMonsterCoin;
    public string m_MonsterSound;

    /// <summary>The source of effects. The panel manager's takes its place wherever there is one.</summary>
    public SoundSource uiAduio;

    private bool _isMusic = true;
    private SoundSource audio;
    private SoundSource? uiBigWheelAudio;
    private OrderedDictionary<string, string[]> m_dictText = [];

    /// <summary>The sound switch. Setting it saves it, and touches neither volumes nor playback.</summary>
    public bool isMusic
    {
        get => _isMusic;
        set
        {
            _isMusic = value;
            PlayerUtils.Save(SwitchKey, value ? 1 : 0);
        }
    }

    public bool IsMusicOn => _isMusic;

    protected override void OnWake()
    {
        DebugLog.Info("MusicManager Awake");
        instance = this;
        Owner.KeepAcrossScenes();
        audio = Owner.Require<SoundSource>();
        m_dictText = MusicTable.Load();
    }

    protected override void OnStart()
    {
        if (UIManager.instance != null)
            uiAduio = UIManager.instance.Owner.Require<SoundSource>();
        uiBigWheelAudio = UIBigWheelManager.instance.OrNull()?.Owner.Get<SoundSource>();
        Initialize();
    }

    /// <summary>The payment layer's flag replaces whatever the player chose last time.</summary>
    public void Initialize()
    {
        isMusic = PaymentSDK.isMusic();
        DebugLog.Info($"isMusic :{isMusic}");
        if (isMusic)
            TurnVolumeOn();
        else
            TurnVolumeOff();
    }

    /// <summary>Flips the switch. Music that was playing goes on unheard while it is off.</summary>
    public void Toogle()
    {
        isMusic = !isMusic;
        if (isMusic)
        {
            TurnVolumeOn();
            PlayMenuBGM(isFade: true);
        }
        else
        {
            StopRoutines();
            TurnVolumeOff();
        }
    }

    public void TurnOn() => isMusic = true;

    public void TurnOff() => isMusic = false;

    public void TurnVolumeOn()
    {
        if (isMusic)
            audio.Volume = uiAduio.Volume = 1f;
    }

    public void TurnVolumeOff() => audio.Volume = uiAduio.Volume = 0f;

    public void ReductionSound()
    {
        if (isMusic)
            audio.Volume = ReducedVolume;
    }

    public void RecoverSound()
    {
        if (isMusic)
            audio.Volume = 1f;
    }

    public void setAudioListener(bool enabled) => m_audioListener.IsEnabled = enabled;

    /// <summary>An index past the end of the key's list gives its last clip.</summary>
    public static SoundClip? getAudioClip(string key, int index = 0)
    {
        if (instance == null)
            return null;

        if (!instance.m_dictText.TryGetValue(key, out string[]? names) || names.Length == 0)
        {
            DebugLog.Error($"MusicData key:{key} index:{index}");
            return null;
        }

        string name = names[Math.Min(index, names.Length - 1)];
        return name == "" ? null : Resources.Find<SoundClip>(MusicTable.ClipFolder + name);
    }

    /// <summary>Plays a clip of the key on top of what the source plays, or with <paramref name="isClear"/> instead.</summary>
    public static void PlayOneShot(SoundSource source, string? key, bool isClear = false, int index = 0)
    {
        if (!instance!.isMusic)
            return;

        if (isClear)
            source.Stop();
        if (!string.IsNullOrEmpty(key) && index >= 0 && AllowedClip(key, index) is { } clip)
            source.PlayOnce(clip);
    }

    public static void PlayOneShotUI(string? key, bool isClear = false, int index = 0)
    {
        if (instance != null)
            PlayOneShot(instance.uiAduio, key, isClear, index);
    }

    /// <summary>Makes the key's clip the source's own. Only <paramref name="isForse"/> interrupts a busy source.</summary>
    public static void PlayBackgroundMusic(SoundSource source, string? key, bool isLoop, bool isForse)
    {
        if (string.IsNullOrEmpty(key) || !instance!.isMusic || (!isForse && source.IsPlaying))
            return;
        if (AllowedClip(key, 0) is not { } clip)
            return;

        source.Stop();
        source.Clip = clip;
        source.Loops = isLoop;
        source.Play();
    }

    /// <summary>Plays a clip at a place in the world, on an object that lasts as long as the clip.</summary>
    public static void PlayAudioClip(SoundClip? clip, Vector3 position, float volume)
    {
        if (clip is null)
            return;

        var speaker = new SceneObject("One shot audio") { Position = position };
        SoundSource source = speaker.Add(
            new SoundSource
            {
                Clip = clip,
                Volume = volume,
                IsPositional = true,
                MaxDistance = OneShotReach,
            }
        );
        source.Play();
        speaker.Destroy(clip.Length);
    }

    /// <summary>Plays a clip in place of all other effects. The server is not asked.</summary>
    public void Play(SoundClip? clip) => PlayAlone(uiAduio, clip);

    public void PlayBigWheelAudio(SoundClip? clip)
    {
        if (uiBigWheelAudio != null)
            PlayAlone(uiBigWheelAudio, clip);
    }

    public void StopUIAudio() => uiAduio.Stop();

    private static SoundClip? AllowedClip(string key, int index) =>
        getAudioClip(key, index) is { } clip && ServerSpecialControlManager.IsMusicCanShow(key, index)
            ? clip
            : null;

    private void PlayAlone(SoundSource source, SoundClip? clip)
    {
        if (!isMusic || clip is null)
            return;

        source.Stop();
        source.PlayOnce(clip);
    }
}
