/*
 * Builds a name-to-clip lookup from itemList when the component wakes, which GetAudioClip then
 * reads; before that, and for an unknown name, the answer is null.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>Clips by name. Of two with one name the first holds.</summary>
public sealed class MusicItem : Component
{
    public static MusicItem? instance;

    public List<MusicItemVO> itemList = [];

    private readonly Dictionary<string, SoundClip> itemDic = [];

    protected override void OnWake()
    {
        instance = this;
        foreach (MusicItemVO item in itemList)
        {
            // Blank names and missing clips are passed over without a warning.
            if (item.name != "" && item.clip is not null && !itemDic.TryAdd(item.name, item.clip))
                DebugLog.Warning($"Skipped a second clip named '{item.name}'.");
        }
    }

    public SoundClip? GetAudioClip(string name) => itemDic.GetValueOrDefault(name);
}
