using System.Xml.Serialization;
using LaneRunner.Engine.Audio;

namespace LaneRunner.Framework;

/// <summary>One record of the sound table.</summary>
public sealed class TolvaneSoundPropVO : TolvaneXMLItemInfo
{
    [XmlAttribute]
    public string name;

    [XmlAttribute]
    public int group;

    /// <summary>The clip's resource path.</summary>
    [XmlAttribute]
    public string? path;

    [XmlAttribute]
    public bool loop;

    /// <summary>A sound may take the channel of one whose priority is no higher.</summary>
    [XmlAttribute]
    public int priority = 5;

    /// <summary>In percent of the channel's volume.</summary>
    [XmlAttribute]
    public int volume = 100;

    [XmlAttribute]
    public float minDistance = 5;

    [XmlAttribute]
    public float maxDistance = 100;

    /// <summary>The seconds that it plays as an intro; 0 means until the clip ends.</summary>
    [XmlAttribute]
    public float duration;

    [XmlAttribute]
    public bool preload;

    private SoundClip? audioClip;

    /// <summary>Whether the clip has been loaded.</summary>
    public bool HasAudioClip() => audioClip is not null;

    /// <summary>The clip, which is loaded on first use.</summary>
    public SoundClip? GetAudioClip()
    {
        if (audioClip is not null || string.IsNullOrEmpty(path))
            return audioClip;

        audioClip = Resources.Load<SoundClip>(path);
        if (audioClip is null)
            TolvaneLog.Error("声音不存在:" + path);
        return audioClip;
    }
}
