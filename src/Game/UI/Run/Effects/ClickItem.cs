namespace LaneRunner.Game.UI.Run;

/// <summary>A click target that turns red, then yellow, as its life runs out.</summary>
public sealed class ClickItem : Script
{
    public const string RedSprite = "gq_bossdianjihong";
    public const string YellowSprite = "gq_bossdianjihuang";
    private const float RemoveDelay = 1.2f;

    /// <summary>Real seconds since start-up at which the target appeared.</summary>
    public float startTime;

    /// <summary>Seconds that the target lasts.</summary>
    public float lifeTime;
    public Vector3 position;
    public float clickDistance;
    public bool isShow = true;
    public int id;

    protected override void OnWake() => startTime = Time.Real;

    public void SetSprite(string spriteName) => ImageUtil.SetSprite(Owner.Get<Image>()!, spriteName);

    public void SetPosition(Vector3 point)
    {
        position = point;
        Owner.LocalPosition = point;
    }

    /// <summary>Called by the owner once a step.</summary>
    public void Updata()
    {
        float elapsed = Time.Real - startTime;
        if (elapsed > lifeTime)
            isShow = false;
        else if (elapsed > lifeTime * 2 / 3)
            SetSprite(YellowSprite);
        else if (elapsed > lifeTime / 3)
            SetSprite(RedSprite);
    }

    public void Hide()
    {
        TolvaneLog.Log("this one is destroy  " + NumberText.Of(startTime));
        Owner.Destroy();
    }

    public void ClickDestroy() => StartRoutine(RemoveLater());

    private IEnumerator<Wait> RemoveLater()
    {
        yield return Wait.Seconds(RemoveDelay);
        this.Destroy();
    }
}
