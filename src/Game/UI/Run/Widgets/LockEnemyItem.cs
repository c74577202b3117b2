namespace LaneRunner.Game.UI.Run;

/// <summary>A marker that follows an enemy on screen for a few seconds, and goes as soon as the enemy is hurt or gone.</summary>
public sealed class LockEnemyItem : Script
{
    /// <summary>Added to the enemy's position.</summary>
    public Vector3 Offset;

    /// <summary>Seconds that the marker lives.</summary>
    public float MaxTime = 5;
    public SceneObject? enemy;
    public bool isInited;
    public CanvasRect? rectTrams;
    public Vector2 CanvasSize;
    public UISliderBlood? blood;
    public float bloodValue;
    public float curTime;

    public void Init(SceneObject target)
    {
        CanvasSize = GameUI.instance!.Owner.Require<CanvasRect>().Size;
        rectTrams = Owner.Require<CanvasRect>();
        enemy = target;
        blood = target.GetInChildren<UISliderBlood>();
        isInited = true;
        curTime = MaxTime;
        if (blood is null)
            Destroyself();
        else
            bloodValue = blood.getValue();
    }

    protected override void OnUpdate()
    {
        if (!isInited)
            return;

        curTime -= Time.Delta;
        if (enemy.OrNull() is { IsActive: true } target && blood.OrNull()?.getValue() == bloodValue)
        {
            Vector3 view = Camera.Main!.WorldToViewport(target.Position + Offset);
            rectTrams!.AnchoredPosition = new Vector2(view.X * CanvasSize.X, view.Y * CanvasSize.Y);
            if (curTime < 0)
                Destroyself();
        }
        else
            Destroyself();
    }

    public void Destroyself() => Owner.Destroy();
}
