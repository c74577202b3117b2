namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Something short-lived that removes itself after a time, and may follow another object meanwhile.</summary>
public sealed class DestroySelfItem : Script
{
    /// <summary>Seconds that it lives; 0 or less for ever.</summary>
    public float timeTotal = 2f;
    public float time;
    public bool isFollowTrans;
    public SceneObject? followTrans;
    public SceneObject? trans;

    protected override void OnEnable() => (trans, time) = (Owner, timeTotal);

    protected override void OnUpdate()
    {
        if (time > 0f)
        {
            time -= Time.Delta;
            if (time <= 0f)
            {
                Owner.Destroy();
                followTrans = null;
                return;
            }
        }
        if (isFollowTrans && followTrans != null)
            (Owner.Position, Owner.Rotation) = (followTrans.Position, followTrans.Rotation);
    }
}
