namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// How the gear pages turn: page 0 is the set package, which is there only while the package is incomplete, and
/// pages 1 to the row count show the rows by their index. Both ways wrap round.
/// </summary>
public static class GearPaging
{
    public const int PackagePage = 0;

    public static int FirstPage(bool isPackageComplete) => isPackageComplete ? 1 : PackagePage;

    public static int PageCount(int rows, bool isPackageComplete) => rows + (isPackageComplete ? 0 : 1);

    public static int Previous(int page, int rows, bool isPackageComplete) =>
        page - 1 < FirstPage(isPackageComplete) ? rows : page - 1;

    public static int Next(int page, int rows, bool isPackageComplete) =>
        page + 1 > rows ? FirstPage(isPackageComplete) : page + 1;

    /// <summary>The x of position i in a centred row of that many, so far apart.</summary>
    public static float CentredX(float interval, int i, int count) =>
        interval * i - interval * (count - 1) * 0.5f;

    /// <summary>
    /// Lays out one dot per page, cloning the first when the list is short. While the package is incomplete the
    /// last dot stands for page 0; dot i stands for page i + 1. Dots are never hidden.
    /// </summary>
    public static void PlaceDots(
        List<Image> dots,
        float interval,
        int page,
        int rows,
        bool isPackageComplete,
        string chosen,
        string other
    )
    {
        int count = PageCount(rows, isPackageComplete);
        if (dots.Count == 0)
            return;

        for (int i = 0; i < count; i++)
        {
            if (i == dots.Count)
                dots.Add(CopyOfFirst(dots[0].Owner).Require<Image>());

            dots[i].Owner.LocalPosition = new Vector3(CentredX(interval, i, count), 0, 0);
            GameHelper.SetSpriteCustom(dots[i], PageOf(i, count, isPackageComplete) == page ? chosen : other);
        }
    }

    /// <summary>The page that the tab or dot at position i stands for.</summary>
    public static int PageOf(int i, int count, bool isPackageComplete) =>
        !isPackageComplete && i == count - 1 ? PackagePage : i + 1;

    public static SceneObject CopyOfFirst(SceneObject first)
    {
        SceneObject copy = first.Clone(first.Parent);
        copy.LocalScale = first.LocalScale;
        return copy;
    }

    public static void ShowAll(IEnumerable<SceneObject> objects, bool isShown)
    {
        foreach (SceneObject shown in objects)
            shown.SetActive(isShown);
    }

    /// <summary>
    /// Sets a pay button, and greys it while its predicate says no: a top-level upgrade shows its price but
    /// cannot be pressed.
    /// </summary>
    public static void SetPay(
        ButtonPayConfig button,
        int payId,
        CallBack_Bool_V predicate,
        string caption,
        string fullCaption,
        int remaining
    )
    {
        button.InitPayConfig(payId, predicate, caption, fullCaption, remaining);
        bool isOpen = predicate();
        if (button.Owner.Get<Button>() is { } press)
            press.IsInteractable = isOpen;
        if (!isOpen && !string.IsNullOrEmpty(fullCaption))
            button.RefreshPay("", "", fullCaption);
    }

    public static void Hide(ButtonPayConfig button) => button.Owner.SetActive(false);
}
