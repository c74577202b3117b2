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
}
