namespace LaneRunner.Game.UI.Menus;

/// <summary>An item of the reward window: its picture and its amount.</summary>
public sealed class LevelRewardItemUI : Script
{
    public Image spLogo;
    public Label labNums;
    public SceneObject? tran;

    /// <summary>Sizes the picture to its drawing.</summary>
    public bool autoFitPicture = true;

    protected override void OnWake() => tran = Owner;

    public void Show(string spriteName, int amount, Vector3 position)
    {
        Owner.LocalPosition = position;
        Owner.SetActive(true);
        GameHelper.SetSpriteCustom(spLogo, spriteName);
        if (autoFitPicture)
            spLogo.SetNativeSize();
        labNums.Text = "X" + NumberText.Of(amount);
    }
}
