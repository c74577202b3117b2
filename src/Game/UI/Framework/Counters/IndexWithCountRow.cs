namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// The page dots of a carousel, with a gift slot after them. It makes its own images; its parent's layout places
/// them.
/// </summary>
public sealed class IndexWithCountRow : Script
{
    public List<Image> ImageList = [];

    /// <summary>[0] plain, [1] highlighted.</summary>
    public Sprite[] sprites = [];

    /// <summary>The places that the server hid when their images were made.</summary>
    private readonly HashSet<int> hidden = [];

    /// <param name="curIndex">The current page from 1; 0 means the gift slot.</param>
    /// <param name="_list">The places, from 1, that the server hides. Only new images heed it.</param>
    public void refresh(int Count, int curIndex, bool isWithGift, List<int>? _list)
    {
        for (int k = ImageList.Count; k <= Count; k++)
        {
            if (_list?.Contains(k + 1) == true)
                hidden.Add(k);
            ImageList.Add(NewImage(k));
        }

        // A dot that was the gift slot before shows again, unless the server hid it.
        for (int k = 0; k < Count; k++)
        {
            ImageList[k].Sprite = sprites[k == curIndex - 1 ? 1 : 0];
            ImageList[k].Owner.SetActive(!hidden.Contains(k));
        }

        // A row that had more pages before keeps no stray dots.
        for (int k = Count + 1; k < ImageList.Count; k++)
            ImageList[k].Owner.SetActive(false);

        Image gift = ImageList[Count];
        gift.Owner.SetActive(isWithGift);
        if (isWithGift)
            gift.Sprite = sprites[curIndex == 0 ? 1 : 0];
    }

    private Image NewImage(int place)
    {
        var dot = new SceneObject(NumberText.Of(place), Owner);
        dot.Add<CanvasRect>();
        dot.LocalScale = Vector3.One;
        dot.LocalPosition = Vector3.Zero;
        Image image = dot.Add(new Image { Sprite = sprites[0] });
        image.SetNativeSize();
        return image;
    }
}
