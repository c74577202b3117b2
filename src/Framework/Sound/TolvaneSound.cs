/*
 * Keeps the sound records by name and the groups by number, and turns a name into a playing
 * channel. LoadProp fills the table, so it has to come before Play, and it adds the standard
 * groups if there are none yet. Play looks up the record by name and its group by the record's
 * number, and the group then picks a channel. If the record, the group or a channel can't be had,
 * the result is null.
 */
namespace LaneRunner.Framework;

/// <summary>Plays the sounds of a table by name, on groups of channels. An unknown name or group is logged.</summary>
public sealed class TolvaneSound : TolvaneInstanceOstrel<TolvaneSound>
{
    private readonly List<TolvaneSoundGroup> groupList = [];
    private readonly Dictionary<string, TolvaneSoundPropVO> propDic = [];
    /// <summary>
    /// The last master value set; a later change to a single group doesn't alter it.
    /// </summary>
    private float volume = 1;

    protected override void OnDestroy() => Clear();

    /// <summary>Adds the three standard groups, with these numbers of channels.</summary>
    public void AddGroup(int music = 2, int sound = 8, int ui = 16)
    {
        // The order matters: in an empty list it gives the ids 0, 1 and 2, which are the TYPE
        // constants of TolvaneSoundGroup.
        AddGroup("MUSIC", music);
        AddGroup("SOUND", sound);
        AddGroup("UI", ui);
    }

    /// <summary>Adds a group, whose id is its place in the list.</summary>
    public void AddGroup(string name, int channelCount) =>
        groupList.Add(new TolvaneSoundGroup(name, channelCount, Owner));

    public void LoadProp(string tablePath, Func<string, TolvaneSoundPreType>? preloadRule = null)
    {
        if (TolvaneXMLLoader.Instance.Load<TolvaneSoundPropVO>(tablePath) is { } sounds)
            LoadProp(sounds, preloadRule);
    }

    public void LoadProp(TolvaneSoundPropVO[] sounds, Func<string, TolvaneSoundPreType>? preloadRule = null)
    {
        // Groups with other names or sizes must be added before the first table, or the standard
        // ones take the first ids.
        if (groupList.Count == 0)
            AddGroup();

        foreach (var sound in sounds)
        {
            // Names must differ across all tables loaded since the last Clear, as they share one
            // dictionary. The preload rule isn't asked about a repeated name; with no rule, the
            // answer is AUTO.
            if (!propDic.TryAdd(sound.name, sound))
                TolvaneLog.Error("The sound table repeats a name; its first record counts.", sound.name);
            else if (Preloads(sound, preloadRule?.Invoke(sound.name) ?? TolvaneSoundPreType.AUTO))
                sound.GetAudioClip();
        }
    }

    public TolvaneSoundChannel? Play(string name) => GroupOf(name, out var sound)?.Play(sound);

    public TolvaneSoundChannel? Play(string name, Vector3 position) =>
        GroupOf(name, out var sound)?.Play(sound, position);

    public TolvaneSoundChannel? Play(string name, SceneObject follow) =>
        GroupOf(name, out var sound)?.Play(sound, follow);

    public TolvaneSoundChannel? PlayRandom(string[] names) => Play(Chance.Pick(names));

    public TolvaneSoundChannel? PlayRandom(string[] names, Vector3 position) =>
        Play(Chance.Pick(names), position);

    public bool IsPlaying(int groupId) => GetGroup(groupId)?.IsPlaying() ?? false;

    /// <summary>
    /// GroupOf gives a group only along with a record, so sound isn't null when the call is made.
    /// </summary>
    public bool IsPlaying(string name) => GroupOf(name, out var sound)?.IsPlayingSound(sound!) ?? false;

    public void Stop() => groupList.ForEach(group => group.Stop());

    public void Stop(int groupId) => GetGroup(groupId)?.Stop();

    public void Stop(string name) => GroupOf(name, out var sound)?.Stop(sound!);

    public void Pause() => groupList.ForEach(group => group.Pause());

    public void Pause(int groupId) => GetGroup(groupId)?.Pause();

    public void Resume() => groupList.ForEach(group => group.Resume());

    public void Resume(int groupId) => GetGroup(groupId)?.Resume();

    public float GetVolume() => volume;

    public float GetVolume(int groupId) => GetGroup(groupId)?.Volume ?? 0;

    /// <summary>Sets the master volume, and that of every group to the same.</summary>
    public void SetVolume(float value)
    {
        volume = value;
        groupList.ForEach(group => group.Volume = value);
    }

    public void SetVolume(int groupId, float value) => GetGroup(groupId)?.Volume = value;

    public IReadOnlyDictionary<string, TolvaneSoundPropVO> GetProp() => propDic;

    public TolvaneSoundPropVO? GetProp(string name)
    {
        if (!propDic.TryGetValue(name, out var sound))
            TolvaneLog.Error("找不到声音：" + name);
        return sound;
    }

    public IReadOnlyList<TolvaneSoundGroup> GetGroupList() => groupList;

    public TolvaneSoundGroup? GetGroup(int groupId)
    {
        // A negative or too large id gives null here, not an exception.
        var group = groupList.ElementAtOrDefault(groupId);
        if (group is null)
            TolvaneLog.Error($"找不到声音组：{groupId}");
        return group;
    }

    /// <summary>Stops everything and forgets the groups and the table. Their objects stay in the scene.</summary>
    public void Clear()
    {
        // Has to come first, since the channels can't be reached through the list once it is
        // empty.
        Stop();
        groupList.Clear();
        propDic.Clear();
    }

    /// <summary>
    /// The record decides only on AUTO: with CLOSE, even a record marked preload isn't loaded here.
    /// </summary>
    private static bool Preloads(TolvaneSoundPropVO sound, TolvaneSoundPreType answer) =>
        answer == TolvaneSoundPreType.AUTO ? sound.preload : answer == TolvaneSoundPreType.LOAD;

    private TolvaneSoundGroup? GroupOf(string name, out TolvaneSoundPropVO? sound)
    {
        sound = GetProp(name);
        return sound is null ? null : GetGroup(sound.group);
    }
}
