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

    /// <summary>
    /// Gives every page a tab, the package's last while it is incomplete, cloning the first at the origin when the
    /// list is short and removing tabs beyond the pages. Without an interval the tabs' layout places them.
    /// </summary>
    public static void PlaceTabs(
        List<UIBottomButton> tabs,
        float? interval,
        int page,
        int rows,
        bool isPackageComplete,
        Func<int, int> itemOfPage
    )
    {
        int count = PageCount(rows, isPackageComplete);
        if (tabs.Count == 0)
            return;

        for (int i = 0; i < count; i++)
        {
            if (i == tabs.Count)
            {
                SceneObject copy = tabs[0].Owner.Clone(tabs[0].Owner.Parent);
                (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
                tabs.Add(copy.Require<UIBottomButton>());
            }

            UIBottomButton tab = tabs[i];
            tab.Owner.SetActive(true);
            if (interval is { } spacing)
                tab.Owner.LocalPosition = new Vector3(CentredX(spacing, i, count), 0, 0);
            int shown = PageOf(i, count, isPackageComplete);
            tab.init(itemOfPage(shown), shown == page);
        }
        // The first tab stays as the template of the others.
        for (int i = tabs.Count - 1; i >= Math.Max(count, 1); i--)
        {
            tabs[i].Owner.Destroy();
            tabs.RemoveAt(i);
        }
    }

    /// <summary>The tab of a page: the last for the package's, else the page's position.</summary>
    public static int TabOf(int page, int tabCount) => page == PackagePage ? tabCount - 1 : page - 1;

    /// <summary>A page listens to upgrades and count changes of items only while it is shown.</summary>
    public static void ListenToItems(bool isListening, OnGameEvent onUpgrade, OnGameEvent onCountChange)
    {
        if (isListening)
        {
            GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, onUpgrade);
            GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, onCountChange);
            return;
        }

        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, onUpgrade);
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, onCountChange);
    }

    /// <summary>
    /// Fills a skill's cooldown and duration at this level, then at the next, with the stars of each; the third
    /// text's parent is the next-level group, shown only below the top level.
    /// </summary>
    public static void ShowSkillLevels(
        List<Label> texts,
        List<UILevelStar> stars,
        SkillV2 skill,
        int level,
        int max
    )
    {
        texts[0].Text = skill.getCDTimeInfoByLevel(level - 1);
        texts[1].Text = skill.getDurationInfoByLevel(level - 1);
        stars[0].init(level);
        bool hasNext = level < max;
        texts[2].Owner.Parent!.SetActive(hasNext);
        if (!hasNext)
            return;

        texts[2].Text = skill.getCDTimeInfoByLevel(level);
        texts[3].Text = skill.getDurationInfoByLevel(level);
        stars[1].init(level + 1);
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
    /// Sets a pay button, and greys it while its predicate says no: a top-level upgrade cannot be pressed, and
    /// shows its full-level caption, without a price, where it has one.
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
