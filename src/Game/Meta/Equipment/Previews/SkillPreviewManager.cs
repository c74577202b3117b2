namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Puts the skill preview of an item, "SkillPreview_" and its id, under its holder, over its backdrop.</summary>
public sealed class SkillPreviewManager : Script
{
    public const string TemplatePrefix = "SkillPreview_";

    public static SkillPreviewManager? instance;

    public SceneObject objSceneBG;
    public SceneObject transModelFather;
    public SceneObject? objModel;

    protected override void OnWake() => KeptInstance.Claim(ref instance, this);

    /// <summary>The item's preview in place of the one before; null, logged, for an item without one.</summary>
    public SkillPreviewControl? ShowSkillPreview(int itemId)
    {
        objModel.OrNull()?.DestroyNow();
        objModel = null;
        if (Resources.Load<SceneObject>(TemplatePrefix + NumberText.Of(itemId)) is not { } template)
        {
            DebugLog.Warning($"SkillPreviewManager: there is no preview of item {itemId}");
            return null;
        }

        SceneObject preview = template.Clone(transModelFather);
        preview.LocalPosition = Vector3.Zero;
        preview.LocalScale = Vector3.One;
        objSceneBG.SetActive(true);
        objModel = preview;
        return preview.Get<SkillPreviewControl>();
    }

    public void DestroySkillPreview()
    {
        objModel.OrNull()?.DestroyNow();
        objModel = null;
        objSceneBG.SetActive(false);
    }
}
