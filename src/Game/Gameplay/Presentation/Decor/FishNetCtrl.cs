namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A fishing net by the river that springs once as the boat comes near, and rests in its first pose until then.</summary>
public sealed class FishNetCtrl : Script
{
    public SceneObject? boat;
    public ClipPlayer ani;

    /// <summary>How near the boat comes before the net springs.</summary>
    public float gap;
    public string AnimName = "Take 001";

    /// <summary>The net has sprung since it was last shown.</summary>
    public bool isPlay = true;

    /// <summary>The last squared distance to the boat.</summary>
    public float dis;

    /// <summary>Off view the net does not watch for the boat.</summary>
    private bool isOnView = true;

    protected override void OnEnable()
    {
        ani.Stop();
        ani.ShowPose(AnimName);
        isPlay = false;
    }

    protected override void OnStart()
    {
        if (GameControl.instance.OrNull()?.rowingBoatControl.OrNull() is { } rowing)
            boat = rowing.Owner;
    }

    protected override void OnUpdate()
    {
        if (!isOnView || boat.OrNull() is not { } near)
            return;
        dis = (near.Position - Owner.Position).LengthSquared;
        if (dis < gap * gap && !isPlay)
        {
            isPlay = true;
            ani.Play(AnimName);
        }
    }

    protected override void OnBecameVisible() => isOnView = true;

    protected override void OnBecameInvisible() => isOnView = false;
}
