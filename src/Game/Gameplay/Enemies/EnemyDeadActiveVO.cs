namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An object that a dead enemy switches on or off, and how long it then waits.</summary>
public sealed class EnemyDeadActiveVO
{
    public float timeTotal;
    public SceneObject? target;
    public bool active;
    public float timeCurr;
    public bool isInit;

    public void Init()
    {
        timeCurr = timeTotal;
        target.OrNull()?.SetActive(active);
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
        isInit = false;
        timeCurr = 0;
    }
}
