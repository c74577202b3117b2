/*
 * Checks sounds from two sides: the keys that scene components carry, and the audio table itself
 * with the clips and pet skills that depend on it. ProblemsOf takes one component, lets KeysOf
 * pull out its keys and looks them up in the table the rule read when it was built. The two static
 * checks need no component and read the table afresh on each call.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Checking;

/// <summary>Every audio key that a component names must be in the audio table, and every clip of the table must exist.</summary>
internal sealed class SoundKeyRule : IContentRule
{
    private readonly OrderedDictionary<string, string[]> table = ReadTable();

    /// <summary>
    /// A key with no clips still yields one empty name, so it is looked up once instead of dropping
    /// out of the query.
    /// </summary>
    public static IEnumerable<string> MissingClips() =>
        from line in ReadTable()
        from name in line.Value.DefaultIfEmpty("")
        where Resources.Find<SoundClip>(MusicTable.ClipFolder + name) is null
        select $"{line.Key}: there is no clip '{name}'";

    /// <summary>A pet's skill sounds by its item's name, which the audio table must hold as a key.</summary>
    public static IEnumerable<string> UnvoicedPetSkills()
    {
        OrderedDictionary<string, string[]> keys = ReadTable();
        // ToDictionary throws on a repeated id, here and for the skills below, so a duplicate row
        // stops the check instead of being reported.
        Dictionary<int, string> items = Rows<Item>("items")
            .ToDictionary(item => item.itemId, item => item.name);
        Dictionary<int, int> skillItems = Rows<SkillV2>(SkillConfigManager.CFG_NAME)
            .ToDictionary(skill => skill.skillID, skill => skill.itemID);
        // A pet whose skill has no row is passed over here; TableIdRule reports that id from the
        // pet catalogue.
        return from pet in Rows<PetConfig>(PetManager.TableName)
            where pet.m_SkillId > 0 && skillItems.ContainsKey(pet.m_SkillId)
            let name = items.GetValueOrDefault(skillItems[pet.m_SkillId], "")
            where !keys.ContainsKey(name)
            select $"pet {pet.m_PetId}: its skill's sound '{name}' is no audio key";
    }

    public IEnumerable<string> ProblemsOf(Component component) =>
        from key in KeysOf(component)
        where !string.IsNullOrEmpty(key) && !table.ContainsKey(key)
        select $"there is no audio key '{key}'";

    private static List<T> Rows<T>(string table)
    {
        List<T> rows = [];
        FileUtil.loadConfig(table, ref rows);
        return rows;
    }

    private static OrderedDictionary<string, string[]> ReadTable() =>
        MusicTable.Parse(Resources.Find<DataFile>(MusicTable.Path)?.Text ?? "");

    /// <summary>
    /// A component type without an arm here has no keys checked, so a new component with a sound
    /// field needs its own arm.
    /// </summary>
    private static string?[] KeysOf(Component component) =>
        component switch
        {
            ObstacleComponent obstacle => [obstacle.soundName, obstacle.attackEnemyVO.getSound],
            PickupSpawn pickup => [pickup.soundName],
            SpawnEffectLoopMovie effect => [effect.soundName],
            FishBossHurtBox zone => [zone.hurtSound, zone.breakSound],
            PlayerControl player => [player.bounceSound, player.RideJingYuSound, .. player.shootGoodVoices],
            MusicManager music =>
            [
                music.m_GuideRiderMusic,
                music.m_GuideShootMusic,
                music.m_PushMechaBurlo,
                music.m_HitMonster,
                music.m_HitMonsterCoin,
                music.m_MonsterSound,
            ],
            _ => [],
        };
}
