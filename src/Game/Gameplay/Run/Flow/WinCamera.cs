namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Films the player over a level's finish, in place of the follow camera.</summary>
public sealed class WinCamera : Script
{
    public bool isFollowPlayer = true;

    /// <summary>Keeps looking at the player, or else at the child "target".</summary>
    public bool useTarget;

    private ClipPlayer ani;
    private Camera cam;
    private SceneObject? target;

    private ClipState Flight => ani[ani.DefaultClip!];

    protected override void OnStart()
    {
        FindParts();
        target = isFollowPlayer ? CameraFollow.Instance.target : Owner.Find("target");
    }

    protected override void OnLateUpdate()
    {
        if (useTarget)
            cam.Owner.LookAt(target!.Position);
    }

    /// <summary>Takes over the picture, standing at the clip's first frame.</summary>
    public void PauseAnimation()
    {
        FindParts();
        CameraFollow.Instance.SetCameraParam(cam);
        CameraFollow.Instance.cam.Owner.SetActive(false);
        Flight.Time = 0f;
        ani.Play();
        ani.Sample();
        ani.Stop();
    }

    public void PlayAnimation() => ani.Play();

    public void PlayHappy() => LevelModelManager.Instance!.isLevelFinish = true;

    /// <summary>Clip event: holds the camera and the player for a story, in a world opened on its own.</summary>
    public void ShowStory()
    {
        if (!GameControl.instance.isRunFromGame)
            return;

        Flight.Speed = 0f;
        PlayerControl.Instance.StopRun();
    }

    /// <summary>Clip event: goes on after the story.</summary>
    public void StoryCallBack()
    {
        Flight.Speed = 1f;
        PlayerControl.Instance.RestRun();
    }

    private void FindParts()
    {
        ani = Require<ClipPlayer>();
        cam = Owner.GetInChildren<Camera>()!;
    }
}
