namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Restarts an effect at intervals, with its sound, by hiding it for one frame.</summary>
public sealed class SpawnEffectLoopMovie : Script
{
    public float duration;
    public SceneObject target;
    public string? soundName;

    private float time;

    protected override void OnEnable() => time = duration;

    protected override void OnUpdate()
    {
        if (!target.IsActiveSelf)
        {
            DLLMgr.PlaySound(soundName);
            target.SetActive(true);
            time = duration;
        }
        else if (time > 0f)
        {
            time -= Time.Delta;
            if (time <= 0f)
                target.SetActive(false);
        }
    }
}
