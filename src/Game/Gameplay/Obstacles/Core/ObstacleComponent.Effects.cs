/*
 * Plays an obstacle's particles and sound, and starts both afresh in ResetParticlesAndSound.
 * SetUpSound has to run before that, since a looping sound needs the source it makes. From then on
 * UpdateParticles waits for the player to come near and UpdateSound for a clip to reach its
 * moment, while PlayContactSound answers a touch.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// Particles and sound.
public sealed partial class ObstacleComponent
{
    public ParticleType particleType;
    public SceneObject? particle;
    public float activeParticleDis;

    public ObstacleAudioType audioType;

    /// <summary>What the obstacle's own source plays.</summary>
    public SoundClip? audioClip;

    /// <summary>The clip that starts the sound, when its normalised time passes <see cref="playAudioTime"/>.</summary>
    public Clip? audioAnimClip;
    public float playAudioTime = 0.1f;

    /// <summary>The key of the sound that a contact plays, in the mode that goes by name.</summary>
    public string soundName = "";

    private SoundSource? audioSource;
    private bool enableAudio = true;
    private bool isPlayAudio;

    public void PlaySound()
    {
        if (enableAudio && audioSource != null)
            audioSource.Play();
    }

    /// <summary>
    /// Without a model, or with 无, no source is made and PlaySound stays silent. The music switch
    /// is read when this runs, so a later change does not reach enableAudio by itself.
    /// </summary>
    private void SetUpSound()
    {
        if (audioType == ObstacleAudioType.无 || obstacleTrans == null)
            return;

        audioSource = Owner.GetOrAdd<SoundSource>();
        audioSource.PlaysOnEnable = false;
        audioSource.Clip = audioClip;
        if (MusicManager.instance != null)
            enableAudio = MusicManager.instance.IsMusicOn;
    }

    private void ResetParticlesAndSound()
    {
        particle.OrNull()?.SetActive(false);
        isPlayAudio = false;
        if (audioType == ObstacleAudioType.无限循环 && audioSource != null)
        {
            audioSource.Loops = true;
            PlaySound();
        }
    }

    private void UpdateParticles()
    {
        // Being active marks the particles as started, so they fire once until a reset hides them
        // again.
        if (particleType != ParticleType.距离触发 || particle == null)
            return;
        if (particle.IsActiveSelf || !IsPlayerWithin(activeParticleDis))
            return;

        particle.SetActive(true);
        foreach (ParticleEmitter emitter in particle.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Stop();
            emitter.Clear();
            emitter.Play();
        }
    }

    private void UpdateSound()
    {
        if (audioType != ObstacleAudioType.动画触发 || isPlayAudio || anim == null || audioAnimClip is null)
            return;

        if (anim[audioAnimClip.Name].NormalizedTime > playAudioTime)
        {
            // Later calls return early because of this flag; without it the sound would restart on
            // every call past playAudioTime.
            isPlayAudio = true;
            PlaySound();
        }
    }

    private void PlayContactSound()
    {
        // The named sound does not go through PlaySound, so enableAudio does not hold it back
        // here.
        if (audioType == ObstacleAudioType.碰撞触发)
            PlaySound();
        else if (audioType == ObstacleAudioType.碰撞触发新版)
            DLLMgr.PlaySound(soundName);
    }
}
