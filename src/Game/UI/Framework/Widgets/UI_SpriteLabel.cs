namespace LaneRunner.Game.UI.Framework;

/// <summary>Writes a short text with one picture for each character, taken from a family of sprites.</summary>
public sealed class UI_SpriteLabel : Script
{
    public enum AlignmentType
    {
        left = 0,
        center = 1,
        right = 2,
    }

    /// <summary>The glyph of a character is the sprite of this name followed by the character.</summary>
    public string? spriteName;

    public SceneObject imageTemplate;
    public int xSpace;
    public AlignmentType alignment;
    public string? mText = "";

    public void ShowContent(string content)
    {
        mText = content;
        CreateLabel();
    }

    public void ShowLabel() => CreateLabel();

    public void OnWizardUpdate() => CreateLabel();

    private void CreateLabel()
    {
        if (mText is null)
            return;

        foreach (SceneObject old in Owner.Children.ToList())
            old.DestroyNow();

        int count = mText.Length;
        for (int i = 0; i < count; i++)
        {
            SceneObject glyph = imageTemplate.Clone(Owner);
            glyph.Name = NumberText.Of(i);
            glyph.LocalPosition = Vector3.Zero;
            glyph.LocalScale = Vector3.One;
            glyph.LocalRotation = Quaternion.Identity;
            ImageUtil.SetSprite(glyph.Get<Image>()!, spriteName + mText[i]);

            float step = glyph.Get<CanvasRect>()!.Size.X + xSpace;
            glyph.LocalPosition = new Vector3(step * Place(i, count), 0, 0);
        }
    }

    /// <summary>How many steps from the origin glyph i stands.</summary>
    private float Place(int i, int count) =>
        alignment switch
        {
            AlignmentType.center => i - (count + 0.5f) / 2,
            AlignmentType.right => i + 1 - count,
            _ => i,
        };
}
