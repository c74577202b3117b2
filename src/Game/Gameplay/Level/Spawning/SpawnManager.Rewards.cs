/*
 * Pays out pickups, places dropped props and shows timed effects. AddPickupSpawn passes its
 * rewards to AddPickupSpawnNum, which books them as score, coins or material. Effects have pools
 * of their own in effectDic, one for each resource path, apart from the pools that lend obstacles
 * and pickups.
 */
namespace LaneRunner.Game.Gameplay.Level;

// What pickups pay, where dropped props land, and the timed effects that go with both.
public sealed partial class SpawnManager
{
    public PlebDropPropVO?[] dropPropSiteList = [];

    private readonly Dictionary<string, TolvaneOstrelPool<SpawnEffectMovie>> effectDic = [];

    public void AddPickupSpawn(PickupData[] pickupDatas, Vector3 position)
    {
        foreach (PickupData data in pickupDatas)
            AddPickupSpawn(data.type, data.num, position);
    }

    public void AddPickupSpawn(PlebDataPickupType type, int num, Vector3 position) =>
        AddPickupSpawnNum(type, num, false, position);

    /// <summary>Books one reward. The player's flags decide whether coins count double, not the argument.</summary>
    public void AddPickupSpawnNum(PlebDataPickupType type, int num, bool isDoubleCoin, Vector3 position)
    {
        if (type == PlebDataPickupType.积分)
            DynamicData.RunScore += num;
        else if (type == PlebDataPickupType.金币)
            GameDataManager.addVal(G_DataType.Coin_Collection, PickupSpawn.IsDoubleCoinOn ? num * 2 : num);
        else
            AddMaterial(type, num, position);
    }

    public void SetDropPropSite(int index, SceneObject prop, Vector3 playerPosition)
    {
        // An index past the end, or an empty slot, falls back to the first site, and failing that
        // to a default one at the player's own position. With three sites, index 5 uses site 0.
        PlebDropPropVO site = dropPropSiteList.ElementAtOrDefault(index)
            ?? dropPropSiteList.FirstOrDefault()
            ?? new();
        // The offset is added along the world axes, whichever way the player faces. Rotation and
        // scale replace the prop's own.
        prop.Position = playerPosition + site.pos;
        prop.Rotation = site.rot;
        prop.LocalScale = site.scale;
    }

    /// <summary>Shows the effect at a resource path. It hides itself, and so returns to its pool.</summary>
    public void ShowEffect(string? path, Vector3 position, Quaternion rotation)
    {
        if (string.IsNullOrEmpty(path))
        {
            DebugLog.Info("特效路径不能为空");
            return;
        }
        if (!effectDic.TryGetValue(path, out TolvaneOstrelPool<SpawnEffectMovie>? pool))
        {
            // A path that fails to load is not entered in effectDic, so the next call tries it
            // again.
            if (Resources.Load<SceneObject>(path) is not { } template)
                return;

            effectDic[path] = pool = new();
            pool.LoadTemplate(template);
        }

        SceneObject effect = pool.Show().Owner;
        effect.Position = position;
        effect.Rotation = rotation;
    }

    private static void AddMaterial(PlebDataPickupType type, int num, Vector3 position)
    {
        // Booked before the checks below, so the material counts even when there is no interface
        // to animate it.
        GameDataManager.addVal(G_DataType.Tmp_Data4, (int)type, num);

        // A range test on the enum's numeric order: a value inserted between these two would be
        // animated as well.
        bool hasAnimation = type is >= PlebDataPickupType.桃子 and <= PlebDataPickupType.梨子;
        if (!hasAnimation || WexoUIInterface.instance == null)
            return;

        WexoUIInterface.instance.playPickCollection(type, position);
        TolvaneLog.Log("得到材料", type, (int)type, position);
    }
}
