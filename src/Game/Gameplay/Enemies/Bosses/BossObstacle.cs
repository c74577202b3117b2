namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The place of a road boss in an obstacle scheme. The boss comes on when the player draws near.</summary>
public sealed class BossObstacle : Script
{
    public const string TemplateFolder = "Boss/Boss_";

    public BossData bossData = new();

    /// <summary>The boss that comes on here.</summary>
    public string TemplatePath => TemplateFolder + bossData.bossId;

    protected override void OnWake() => IsEnabled = false;

    /// <summary>Arms the trigger, once for each showing of its scheme.</summary>
    public void OnShowObstacles() => IsEnabled = true;

    public void SetData(BossData data)
    {
        bossData.SetData(data);
        Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
    }

    /// <summary>A copy of the record, with the object's present pose.</summary>
    public BossData GetData()
    {
        var copy = new BossData();
        copy.SetData(bossData);
        (copy.localPosition, copy.localRotation, copy.localScale) = (
            Owner.LocalPosition,
            Owner.LocalRotation,
            Owner.LocalScale
        );
        return copy;
    }

    protected override void OnUpdate() => CheckHit();

    public void CheckHit()
    {
        if (BossControl.instance.OrNull() != null)
        {
            IsEnabled = false;
            return;
        }
        if (
            Vector3.Distance(PlayerControl.Instance.Owner.Position, Owner.Position) >= bossData.activeDistance
        )
            return;

        AddBossToScene();
        IsEnabled = false;
    }

    public void AddBossToScene()
    {
        string path = TemplatePath;
        if (Resources.Load<SceneObject>(path) is not { } template)
        {
            DebugLog.Error($"{bossData.bossId} 找不到BOSS {path}");
            return;
        }
        SceneObject boss = template.Clone();
        if (!boss.Has(out BossControl? control))
        {
            DebugLog.Error($"{bossData.bossId} 找不到BOSS脚本 BossControl");
            return;
        }
        control.Init(bossData);
    }

    protected override void OnDrawGuides() =>
        Guides.Box(new Bounds(Owner.Position + Vector3.Up * 0.5f, Vector3.One), Color.Red);
}
