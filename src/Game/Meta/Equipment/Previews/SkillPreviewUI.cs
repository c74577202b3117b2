/*
 * Fills the panel once, on start, from the skill whose id stands in the static previewSkillId, so
 * the id has to be set before the panel starts. The close button and Cancel both go through
 * OnClose, which asks for the panel to be destroyed and not just hidden.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A skill's name, two pictures of it in action, and what it does in its item's words.</summary>
public sealed class SkillPreviewUI : IptvPanel
{
    public static int previewSkillId;

    public Label SkillNameText;
    public Label SkillDescriptionText;
    public Image SkillPreviewImage1;
    public Image SkillPreviewImage2;
    public Button CloseButton;

    protected override void OnStart()
    {
        SkillV2 skill = SkillConfigManager.getSkill(previewSkillId);
        SkillNameText.Text = skill.Iitem.name;
        SkillDescriptionText.Text = skill.Iitem.description;
        // An empty list splits into one empty name, dropped here. The names left move up: ",b"
        // shows b in the first image and hides the second.
        string[] pictures = skill.getSkillPreviewImages.Where(name => name != "").ToArray();
        if (pictures.Length < 2)
            DebugLog.Warning(
                $"SkillPreviewUI: skill {previewSkillId} names {pictures.Length} of its two pictures"
            );
        Show(SkillPreviewImage1, pictures.ElementAtOrDefault(0));
        Show(SkillPreviewImage2, pictures.ElementAtOrDefault(1));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Undoes the Add in OnEnable; otherwise each re-enabling would add another OnClose.
        CloseButton.Clicked.Remove(OnClose);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.SkillPreviewUI, isDestroy: true);

    public override void Cancel() => OnClose();

    private static void Show(Image image, string? sprite)
    {
        image.Owner.SetActive(sprite is not null);
        if (sprite is not null)
            GameHelper.SetSpriteCustom(image, sprite);
    }
}
