namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A fishing shot. The manager pools it, and a fish's trigger spends it through <see cref="Bomb"/>.</summary>
public class ShotBase : Script
{
    /// <summary>The spacing between neighbouring shots of a volley.</summary>
    public float gap = 4f;
    private ShotClass shotClass;
    private ShotType type;
    private float speed;
    private float riverHalfWidth = 5f;
    private float riverHeight = 64f;

    public ShotClass ShotClass
    {
        get => shotClass;
        set => shotClass = value;
    }

    public ShotType Type
    {
        get => type;
        set => type = value;
    }

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    public float RiverHalfWidth
    {
        get => riverHalfWidth;
        set => riverHalfWidth = value;
    }

    /// <summary>How far ahead of the manager a shot may fly.</summary>
    public float RiverHeight
    {
        get => riverHeight;
        set => riverHeight = value;
    }

    protected sealed override void OnUpdate()
    {
        if (Master.GameState == GameState.Running)
            OnUpdate(Time.Delta);
    }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void Bomb() { }

    public void Hide() => ShotManager.instance.OrNull()?.HidePoolShot(this);
}
