/*
 * Builds its channels once, each with its own sound source under a common holder object, and then
 * only hands them out. Each Play asks GetFreeChannel for a channel, which stops whatever was on
 * it, and then starts the sound there. Update must keep running, since it is what notices that a
 * sound has ended and makes its channel free again.
 */
using LaneRunner.Engine.Audio;

namespace LaneRunner.Framework;

/// <summary>A fixed set of channels. A new sound takes a free one, or that of a sound which matters no more.</summary>
public sealed class TolvaneSoundGroup
{
    /// <summary>
    /// A record's group field uses these numbers, as they are the places that TolvaneSound.AddGroup
    /// gives to its standard groups; the order there must agree.
    /// </summary>
    public const int TYPE_MUSIC = 0;
    public const int TYPE_SOUND = 1;
    public const int TYPE_UI = 2;

    private readonly TolvaneSoundChannel[] _channels;
    private bool paused;

    public TolvaneSoundGroup(string name, int channelCount, SceneObject parent)
    {
        Name = name;
        var holder = new SceneObject("Group_" + name, parent);
        _channels = new TolvaneSoundChannel[channelCount];
        for (var i = 0; i < channelCount; i++)
        {
            var source = new SoundSource { IsEnabled = false, IsPositional = true };
            _channels[i] = new TolvaneSoundChannel(new SceneObject($"Channel_{i}", holder).Add(source));
        }
    }

    public string Name { get; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Array.ForEach(_channels, channel => channel.Volume = value);
        }
    } = 1;

    public int GetChannelCount() => _channels.Length;

    /// <summary>Advances intros, fades and following. The group's owner calls it every frame.</summary>
    public void Update() => Array.ForEach(_channels, static channel => channel.Update());

    /// <summary>Plays at the camera, and gives the channel; null if the group is paused or has none to spare.</summary>
    public TolvaneSoundChannel? Play(
        TolvaneSoundPropVO? intro,
        TolvaneSoundPropVO? loop = null,
        float introOffset = 0,
        Action? onIntroFinished = null
    )
    {
        var channel = GetFreeChannel(intro);
        channel?.Play(intro, loop, introOffset, onIntroFinished, followCamera: true);
        return channel;
    }

    public TolvaneSoundChannel? Play(TolvaneSoundPropVO? sound, Vector3 position)
    {
        var channel = GetFreeChannel(sound);
        channel?.Play(sound, position: position);
        return channel;
    }

    public TolvaneSoundChannel? Play(TolvaneSoundPropVO? sound, SceneObject follow)
    {
        var channel = GetFreeChannel(sound);
        channel?.Play(sound, follow: follow);
        return channel;
    }

    public void Stop() => Array.ForEach(_channels, static channel => channel.Stop());

    public void Stop(TolvaneSoundPropVO sound)
    {
        // Compares with the sound that is current now, which is the intro until the loop has
        // replaced it.
        foreach (var channel in _channels.Where(channel => channel.PlayingSoundProp == sound))
            channel.Stop();
    }

    public void Clear() => Stop();

    /// <summary>Pauses every channel, and refuses new sounds until it is resumed.</summary>
    public void Pause()
    {
        paused = true;
        Array.ForEach(_channels, static channel => channel.Pause());
    }

    public void Resume()
    {
        paused = false;
        Array.ForEach(_channels, static channel => channel.Resume());
    }

    /// <summary>
    /// Idle channels ignore the call; the others stop themselves at the end of the fade.
    /// </summary>
    public void FadeOutAll(float seconds) => Array.ForEach(_channels, channel => channel.FadeOut(seconds));

    /// <summary>Whether any channel is in use, even if paused.</summary>
    public bool IsPlaying() => Array.Exists(_channels, static channel => !channel.Available);

    public bool IsPlayingSound(TolvaneSoundPropVO sound) =>
        Array.Exists(_channels, channel => channel.PlayingSoundProp == sound);

    /// <summary>
    /// Accepts only the mode Playing, so a paused or fading channel doesn't count here, though it
    /// does in IsPlaying.
    /// </summary>
    public TolvaneSoundChannel? GetFirstPlayingChannel() =>
        Array.Find(_channels, static channel => channel.IsPlaying);

    private TolvaneSoundChannel? GetFreeChannel(TolvaneSoundPropVO? sound)
    {
        if (sound is null || paused)
            return null;

        // Say a sound of priority 5 comes while no channel is idle. If the channels play sounds of
        // 7, 5 and 3, it takes the third; with 7 and 5 it takes the second, and with 7 alone it
        // gets none. Among several of lower priority the first in the array goes, not the lowest.
        // Sounds that can't be reused are passed over whatever their priority.
        var free = Array.Find(_channels, static channel => channel.Available)
            ?? Array.Find(_channels, channel =>
                channel.CanBeReused && channel.PlayingSoundProp?.priority < sound.priority
            )
            ?? Array.Find(_channels, channel =>
                channel.CanBeReused && channel.PlayingSoundProp?.priority == sound.priority
            );
        // Leaves the channel Idle, without the old sound's callbacks or follow target.
        free?.Stop();
        return free;
    }
}
