namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The gate through which a run asks for skills. Every run world has one.</summary>
public sealed class SkillManager : Script
{
    public static SkillManager Instance { get; private set; }

    public bool canUseSkill;

    /// <summary>Unknown until the run starts.</summary>
    public PlayerControl? player;

    protected override void OnWake() => Instance = this;

    public void Initialize()
    {
        TolvaneLog.Log("SKILL MANAGER!");
        player = PlayerControl.Instance;
    }

    public void UpdateLightEffect() { }

    public void UseDriverSkill(int skillId, CharacterControl? user) { }

    /// <summary>Tells whether the role's skill started.</summary>
    public bool UseRoleSkill(bool release, int skillId) => false;

    /// <summary>Uses a pet's skill for its user; without one it uses nothing.</summary>
    public void UsePetSkill(int skillId, CharacterControl? user) { }

    /// <summary>Takes off with the aircraft on trial, or else the chosen flying equipment.</summary>
    public bool UseFlySkill() => false;

    /// <summary>Starts a prop, and gives its seconds after the bonus.</summary>
    public float UseProp(PropType type, float seconds) => seconds;
}
