using LaneRunner.Game.Gameplay.Enemies;

namespace LaneRunner.Playthrough.Combat;

/// <summary>
/// Watches the foes of the ambush's third scheme frame by frame: the states that each kind reaches, and how far ahead
/// of the runner it keeps pace.
/// </summary>
internal sealed class AmbushWatch
{
    private const int Foes = 7;

    private readonly HashSet<EnemyBase> seen = [];

    /// <summary>Those in the enemy list in the last frame: a pooled foe that comes out again is another spawn.</summary>
    private readonly HashSet<EnemyBase> listed = [];

    private int spawns;

    /// <summary>By enemy id.</summary>
    public Dictionary<int, HashSet<int>> States { get; } = [];

    /// <summary>By enemy id: the road gaps ahead of the runner while the foe keeps pace with it.</summary>
    public Dictionary<int, List<float>> Gaps { get; } = [];

    /// <summary>By enemy id: the entrance moves (straight, curve, arc) that its foes came in by.</summary>
    public Dictionary<int, HashSet<int>> Entrances { get; } = [];

    public IReadOnlyCollection<EnemyBase> Seen => seen;

    /// <summary>All seven have come and gone again; the pool hands some of them out twice.</summary>
    public bool IsOver => spawns >= Foes && seen.All(foe => !foe.Owner.IsActiveSelf);

    /// <summary>Call once a frame.</summary>
    public void Look(Vector3 runner)
    {
        List<EnemyBase> now = EnemyManager.instance.GetEnemyList();
        spawns += now.Count(foe => !listed.Contains(foe));
        listed.Clear();
        listed.UnionWith(now);
        foreach (EnemyBase foe in now)
        {
            seen.Add(foe);
            int id = foe.enemyId;
            if (!States.TryGetValue(id, out HashSet<int>? reached))
                (States[id], Gaps[id]) = (reached = [], []);
            reached.Add(StateOf(foe));
            if (foe.curState == EnemyBase.State_Move)
            {
                if (!Entrances.TryGetValue(id, out HashSet<int>? moves))
                    Entrances[id] = moves = [];
                moves.Add(foe.enemyLogic.moveType);
            }
            bool keepsPace =
                foe.enemyLogic
                is BackEnemyLogic { curState: BackEnemyLogic.State_Still }
                    or RunAfterEnemyLogic { curRunState: RunAfterEnemyLogic.Run_State_Still };
            if (keepsPace)
                Gaps[id].Add(foe.Owner.Position.Z - runner.Z);
        }
    }

    /// <summary>The logic's own state for the kinds that have one, else the enemy's.</summary>
    private static int StateOf(EnemyBase foe) =>
        foe.enemyLogic switch
        {
            BackEnemyLogic back => back.curState,
            RunAfterEnemyLogic chase => chase.curRunState,
            _ => foe.curState,
        };
}
