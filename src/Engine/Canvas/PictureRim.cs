namespace LaneRunner.Engine.Canvas;

/// <summary>
/// Rims a picture's outline in one colour, as drawn icons are rimmed: copies of its sprite in that colour lie
/// behind it, each shifted a little to another side, and take on whatever sprite it is given and however it is
/// turned or sized.
/// </summary>
public sealed class PictureRim : Script
{
    public Image picture;
    public Image[] copies = [];

    protected override void OnLateUpdate()
    {
        SceneObject shown = picture.Owner;
        foreach (Image copy in copies)
        {
            copy.Sprite = picture.Sprite;
            copy.Owner.LocalRotation = shown.LocalRotation;
            copy.Owner.LocalScale = shown.LocalScale;
        }
    }
}
