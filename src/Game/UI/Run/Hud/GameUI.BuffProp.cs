namespace LaneRunner.Game.UI.Run;

// The button of the prop that the player holds in a race.
public sealed partial class GameUI
{
    public SceneObject? objBuffPropButton;
    public Image? imgBuffProp;

    public void ShowBuffProp(bool visible) => objBuffPropButton.OrNull()?.SetActive(visible);

    public void SetBuffPropSprite(string sprite)
    {
        if (imgBuffProp != null && sprite.Length > 0)
            GameHelper.SetSpriteCustom(imgBuffProp, sprite);
    }

    /// <summary>Uses the held prop; the button goes until the next box.</summary>
    public void OnClickBuffPropButton()
    {
        ShowBuffProp(false);
        WexoUIInterface.instance.OrNull()?.mInf.UseBufferProp();
    }
}
