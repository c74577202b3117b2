/*
 * Remembers shop items found in runs as a saved string of ids joined by underscores, and animates
 * them towards the shop's button. StartMovingItems empties the saved list, then starts one
 * MoveShopItemAni routine per id; MovStar uses the same mover for a star. DoloopAni repeats the
 * egg hint through seq, which ShowEggModel also kills when the chapter changes. Two helpers at the
 * end renumber LevelButtons.
 */
namespace LaneRunner.Game.UI.Menus;

// The shop items found in runs, which fly to the shop's button, and the flying star and egg hint.
public sealed partial class LevelChooseUI
{
    private const string ShopItemsKey = "toaddshopitems";
    private const string NoShopItems = "-1";
    private const float FadeSeconds = 0.5f;
    private const float NextItemSeconds = 0.3f;
    private const float HintPauseSeconds = 3f;
    private const float HintScaleSeconds = 0.2f;
    private const float HintDelaySeconds = 0.5f;

    /// <summary>The saved list; the one value -1 stands for none.</summary>
    public static List<int> getToPlayShopItems()
    {
        List<int> items = [];
        foreach (string part in PlayerUtils.GetString(ShopItemsKey, NoShopItems).Split('_'))
        {
            // Parts that are not numbers are dropped, so "12_7" gives 12 and 7, and an empty part
            // adds nothing.
            if (NumberText.ToInt(part) is { } id)
                items.Add(id);
        }
        return items is [-1] ? [] : items;
    }

    /// <summary>
    /// Keeps each id once. The reader has already turned the -1 marker into an empty list, so
    /// adding 12 and then 7 saves "12" and then "12_7".
    /// </summary>
    public static void addToPlayShopItems(int itemId)
    {
        List<int> items = getToPlayShopItems();
        if (items.Contains(itemId))
            return;
        items.Add(itemId);
        PlayerUtils.Save(ShopItemsKey, string.Join("_", items.Select(NumberText.Of)));
    }

    public static void ClearToPlayShopItems() => PlayerUtils.Save(ShopItemsKey, NoShopItems);

    /// <summary>Flies each saved item from the start to the shop, one after another, and empties the list.</summary>
    public IEnumerator<Wait> StartMovingItems(SceneObject start, List<int> itemIds)
    {
        MovingObjs ??= [];
        // Emptied before the first flight, so closing the map midway does not replay the items;
        // itemIds must therefore be read beforehand.
        ClearToPlayShopItems();
        foreach (int itemId in itemIds)
        {
            SceneObject picture = MovingItemTemplate.Clone(Owner);
            MovingObjs.Add(picture);
            Image image = picture.Require<Image>();
            ImageUtil.SetSprite(image, ItemManager.instance.GetItem(itemId).spriteName);
            picture.LocalScale = Vector3.One;
            // Each flight is a routine of its own, so the next picture leaves after
            // NextItemSeconds even while this one is still moving. On arrival it fades, then is
            // destroyed.
            StartRoutine(
                MoveShopItemAni(picture, start, ShopItemTargetPos, () =>
                    image.TweenAlpha(0, FadeSeconds).WhenDone(() => picture.Destroy())
                )
            );
            yield return Wait.Seconds(NextItemSeconds);
        }
    }

    public IEnumerator<Wait> MoveShopItemAni(
        SceneObject moving,
        SceneObject start,
        SceneObject target,
        Action onArrived
    )
    {
        moving.Position = start.Position;
        for (float elapsed = 0; elapsed < time; )
        {
            elapsed += Time.Delta;
            // Both ends are read every frame, so the path follows them if they move.
            moving.Position = Vector3.Lerp(start.Position, target.Position, curve.Evaluate(elapsed / time));
            yield return Wait.Frame;
        }
        // Reached one frame after the last step. If time is zero or less, the loop is skipped and
        // this runs at once.
        onArrived();
    }

    public IEnumerator<Wait> MovStar(SceneObject moving, SceneObject start, Action onArrived) =>
        MoveShopItemAni(moving, start, ChapterStarCountPos, onArrived);

    /// <summary>The egg hint pops up and away every few seconds while the map is open.</summary>
    public IEnumerator<Wait> DoloopAni()
    {
        while (EggHint is not null)
        {
            // Waits out the previous pop as well as the pause, so two never overlap; on the first
            // pass seq may be null and counts as 0.
            yield return Wait.Seconds((seq?.FullDuration ?? 0) + HintPauseSeconds);
            seq = Tweens
                .Sequence(EggHint)
                .Then(ScaleX(EggHint, 1).After(HintDelaySeconds))
                .Then(ScaleX(EggHint, 0).After(HintPauseSeconds));
        }
    }

    /// <summary>
    /// Changes X alone, leaving the height and depth of the scale as they are.
    /// </summary>
    private static ValueTween<float> ScaleX(SceneObject target, float x) =>
        Tweens.Value(
            target,
            () => target.LocalScale.X,
            value => target.LocalScale = target.LocalScale.WithX(value),
            x,
            HintScaleSeconds
        );

    /// <summary>Numbers the level buttons from the count down to 1, in the order found.</summary>
    public void QuelmFillLevelsIDs()
    {
        // With 5 buttons the first gets 5 and the last gets 1. ResetPos finds buttons by this
        // number.
        for (int i = 0; i < LevelButtons.Count; i++)
            LevelButtons[i].LevelIndex = LevelButtons.Count - i;
        DebugLog.Info("自动填写关卡===>共" + NumberText.Of(LevelButtons.Count) + "关");
    }

    /// <summary>
    /// Numbers the other way: the first button found gets 1.
    /// </summary>
    public void QuelmFillLevelsIDs2()
    {
        for (int i = 0; i < LevelButtons.Count; i++)
            LevelButtons[i].LevelIndex = i + 1;
        DebugLog.Warning("自动填写关卡===>共" + NumberText.Of(LevelButtons.Count) + "关");
    }
}
