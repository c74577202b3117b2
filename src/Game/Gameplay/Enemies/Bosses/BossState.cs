namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The road boss's fight, and the scene that its animators play. Animators store the number.</summary>
public enum BossState
{
    空 = 0, // none
    进入 = 1, // enter
    正常 = 2, // normal
    离开 = 3, // leave
    死亡 = 4, // dead: only ever sent to the animators
    删除 = 5, // delete
}
