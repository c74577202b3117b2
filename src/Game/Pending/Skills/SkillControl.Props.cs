/*
 * Runs the timed shield and magnet of one character. A CharacterGetPropEvent leads to EquipShield
 * or UseMagnet, which set a flag on the Character, store the duration and zero the timer. OnUpdate
 * then counts the timer up and clears the flag once the time has run out. A timer advances only
 * while its flag is set.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The shield and the magnet.</summary>
public sealed partial class SkillControl
{
    private const float DefaultPropSeconds = 10f;
    private static readonly Vector3 ShieldOffset = new(0f, 1.344064f, 0f);

    public SceneObject? shieldPrefab;
    public float shieldTime;
    public float shieldDuration = DefaultPropSeconds;
    public float magnetTime;
    public float magnetDuration = DefaultPropSeconds;

    private Character character;
    private SceneObject? shieldParticle;

    protected override void OnWake()
    {
        character = Require<Character>();
        GameEventDispatcher.addListener(CharacterGetPropEvent.Name, OnCharacterGetProp);
    }

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(CharacterGetPropEvent.Name, OnCharacterGetProp);

    protected override void OnUpdate()
    {
        // Both timers stand still while the game is not running or the character bounces, so that
        // time is not taken off the prop.
        if (Master.GameState != GameState.Running || character.isBounce)
            return;

        if (character.isMagnet && RunsOut(ref magnetTime, magnetDuration))
            EndMagnet();
        if (character.isShield && RunsOut(ref shieldTime, shieldDuration))
            DestroyShield();
    }

    public void EquipShield(float duration, SkillLauncher launcher)
    {
        // Removes an earlier shield first, so a second pickup restarts the time and leaves no
        // extra particle behind. Without a prefab the shield still counts, only unseen.
        DestroyShield();
        shieldDuration = duration;
        shieldTime = 0f;
        character.isShield = true;
        if (shieldPrefab == null)
            return;

        shieldParticle = shieldPrefab.Clone();
        shieldParticle.SetParent(Owner);
        shieldParticle.LocalPosition = ShieldOffset;
        shieldParticle.LocalRotation = Quaternion.Identity;
        shieldParticle.SetActive(true);
    }

    public void DestroyShield()
    {
        character.isShield = false;
        shieldParticle.OrNull()?.Destroy();
        shieldParticle = null;
    }

    public void UseMagnet(float duration, SkillLauncher launcher)
    {
        skillLauncher = launcher;
        magnetDuration = duration;
        magnetTime = 0f;
        character.isMagnet = true;
    }

    public void EndMagnet() => character.isMagnet = false;

    private void OnCharacterGetProp(object? sender, GameEvent gameEvent)
    {
        // Each pickup event reaches this listener, whoever took the prop, so those of other
        // characters are dropped here.
        if (gameEvent is not CharacterGetPropEvent prop || prop.characterCtrl.Owner != Owner)
            return;

        // A duration of exactly 0 becomes 10 seconds; 5 stays 5.
        float duration = prop.duration == 0f ? DefaultPropSeconds : prop.duration;
        switch ((PropSpawnType)prop.propType)
        {
            case PropSpawnType.Magnet:
                UseMagnet(duration, SkillLauncher.PLAYER);
                break;
            case PropSpawnType.Shield:
                EquipShield(duration, SkillLauncher.NONE);
                break;
        }
    }

    private static bool RunsOut(ref float time, float duration)
    {
        time += Time.Delta;
        // The comparison is strict: with a duration of 10, a total of exactly 10 keeps the prop
        // for one more update.
        return time > duration;
    }
}
