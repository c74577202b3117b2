/*
 * Fills a resource catalog with delegates that synthesise sounds from code. Register files the
 * three music tracks and the four groups of effects under the clip folder plus their name, then
 * adds the manager's factory under a path of its own. An effect's name therefore serves both as
 * its key and as the name given to its clip.
 */
using LaneRunner.Content.Sounds.Effects;
using LaneRunner.Content.Sounds.Kit;
using LaneRunner.Content.Sounds.Music;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Sounds;

/// <summary>Every clip that the audio table can name, and the template of the manager that plays them.</summary>
public static class SoundCatalog
{
    public const string ManagerPath = "MusicManager";

    public static void Register(ResourceCatalog resources)
    {
        // Hands over a delegate instead of a finished clip, so registering composes nothing by
        // itself.
        void Add(string name, Func<string, SoundClip> make) =>
            resources.Add(MusicTable.ClipFolder + name, () => make(name));

        Add("MenuMusic", name => MenuMusic.Compose().ToClip(name));
        Add("RunMusic", name => RunMusic.Compose().ToClip(name));
        Add("BossMusic", name => BossMusic.Compose().ToClip(name));

        Effect[] effects = [.. RunSounds.All, .. ImpactSounds.All, .. MenuSounds.All, .. Voices.All];
        foreach (Effect effect in effects)
            Add(effect.Name, name => effect.Recipe().ToClip(name, effect.Loudness));

        resources.Add(ManagerPath, Manager);
    }

    private static SceneObject Manager()
    {
        var manager = new SceneObject(nameof(MusicManager));
        manager.Add<SoundSource>();
        // The initialiser runs before this Add, so the listener and the child's separate source
        // exist when MusicManager joins the object.
        manager.Add(
            new MusicManager
            {
                m_audioListener = manager.Add<SoundListener>(),
                uiAduio = new SceneObject("Effects", manager).Add<SoundSource>(),
                m_GuideRiderMusic = "guideRider",
                m_GuideShootMusic = "guideShoot",
                m_PushMechaBurlo = "pushMecha",
                m_HitMonster = "hitMonster",
                m_HitMonsterCoin = "hitMonsterCoin",
                m_MonsterSound = "monsterCry",
            }
        );
        return manager;
    }
}
