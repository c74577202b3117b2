namespace LaneRunner.Game.UI.Framework;

/// <summary>Greys a button out at its start, always or while the data hub asks for grey buttons.</summary>
public sealed class SetButtonToGray : Script
{
    public bool AwlaysGray;
    public Image images;
    public Label? texts;
    public bool isRemoveTextOutlineEffct = true;

    protected override void OnStart()
    {
        if (!AwlaysGray && DataController.instance is not { isChangeButtonGray: true })
            return;

        images.IsGrey = true;
        if (texts is null)
            return;

        if (isRemoveTextOutlineEffct)
            texts.Outline = null;
        texts.Color = DataController.instance.grayTextColor;
    }
}
