namespace LaneRunner.Engine.Tweening;

/// <summary>A tween that a template sets up, for scripts to play without knowing what it does.</summary>
public sealed class TweenPlayer : Component
{
    /// <summary>Tells several players on one object apart.</summary>
    public string Id = "";

    /// <summary>Makes the tween for this object. It is called once, at the first order.</summary>
    public Func<SceneObject, Tween> Make;

    /// <summary>Whether it starts anew each time the player is switched on.</summary>
    public bool PlaysOnEnable;

    private Tween? tween;

    public bool IsPlaying => tween is { IsPlaying: true };

    /// <summary>Starts or resumes the tween. One that has completed stays so until it is rewound or restarted.</summary>
    public void Play() => MakeOnce().Play();

    public void Restart() => MakeOnce().Restart();

    /// <summary>Restarts every player on this object that has the id.</summary>
    public void Restart(string id)
    {
        foreach (TweenPlayer player in Owner.GetAll<TweenPlayer>().Where(player => player.Id == id))
            player.Restart();
    }

    public void Pause() => tween?.Pause();

    public void Rewind() => tween?.Rewind();

    public void Complete() => tween?.Complete();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDestroy() => tween?.Kill();

    private Tween MakeOnce() => tween is { IsDead: false } ? tween : tween = Make(Owner).WithId(Id);
}
