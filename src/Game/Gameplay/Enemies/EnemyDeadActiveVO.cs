namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An object that a dead enemy switches on or off, and how long it then waits.</summary>
public sealed class EnemyDeadActiveVO
{
    public float timeTotal;
    public SceneObject? target;
    public bool active;
    public float timeCurr;
    public bool isInit;

    /// <summary>Whether the target showed before the switch, which the pooled enemy's next spawn gives it back.</summary>
    private bool wasActive;

    public void Init()
    {
        timeCurr = timeTotal;
        if (target != null)
        {
            wasActive = target.IsActiveSelf;
            target.SetActive(active);
        }
        isInit = true;
    }

    /// <summary>True once the wait is over.</summary>
    public bool Update(float dt)
    {
        if (!isInit)
            return false;
        if (timeCurr <= 0)
            return true;
        timeCurr -= dt;
        return timeCurr <= 0;
    }

    public void Reset()
    {
        if (isInit)
            target.OrNull()?.SetActive(wasActive);
        isInit = false;
        timeCurr = 0;
    }
}
