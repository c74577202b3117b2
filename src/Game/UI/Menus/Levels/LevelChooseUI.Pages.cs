namespace LaneRunner.Game.UI.Menus;

// Turning chapters, scrolling to a level, and the chapter's stars.
public sealed partial class LevelChooseUI
{
    private const float PageShift = 700;
    private const float PageTurnSeconds = 0.5f;
    private const float ScrollSeconds = 0.8f;

    /// <summary>Turns to the chapter on the left, wrapping round from the first.</summary>
    public void OnButtonLeftClicked()
    {
        if (!IsLocked)
            OnSliderPage(isLeft: true);
    }

    public void OnButtonRightClicked()
    {
        if (!IsLocked)
            OnSliderPage(isLeft: false);
    }

    /// <summary>The page slides out, the chapter changes behind it, and it slides back in.</summary>
    public void OnSliderPage(bool isLeft)
    {
        if (sliderTween is { IsActive: true })
            return;

        SceneObject area = SliderArea.Owner;
        float outward = isLeft ? PageShift : -PageShift;
        sliderTween = Tweens
            .Sequence(area)
            .Then(area.TweenLocalX(outward, PageTurnSeconds).Eased(Ease.InBack))
            .Then(() =>
            {
                area.LocalPosition = new Vector3(-outward, area.LocalPosition.Y, 0);
                resetContent(isLeft);
            })
            .Then(area.TweenLocalX(0, PageTurnSeconds).Eased(Ease.OutBack));
    }

    public void resetContent(bool isLeft)
    {
        int chapter = currentChapter + (isLeft ? -1 : 1);
        if (chapter < 0)
            chapter = LevelChapters.Count - 1;
        else if (chapter >= LevelChapters.Count)
            chapter = 0;
        ShowMap(chapter);
        ShowEggModel();
    }

    /// <summary>Scrolls the map so that the level's button stands in the middle, within the map's ends.</summary>
    public void ResetPos(int level)
    {
        float y = 0;
        CanvasRect content = ScrollView.Content;
        float viewHeight = Owner.Require<CanvasRect>().Size.Y;
        foreach (LevelUIItem button in LevelButtons)
        {
            if (button.LevelIndex == level)
                y = Math.Clamp(
                    button.Owner.Require<CanvasRect>().AnchoredPosition.Y - 0.5f * viewHeight,
                    0,
                    Math.Max(0, content.Size.Y - viewHeight)
                );
        }
        Vector2 target = new(content.AnchoredPosition.X, -y);
        content.TweenAnchoredPosition(target, ScrollSeconds).WhenDone(() => RefreshFinger(level));
    }

    /// <summary>On a TV the remote starts at the level that the map scrolled to, the next one to play.</summary>
    private void RefreshFinger(int level)
    {
        if (IptvManager.Instance.OrNull() is not { } remote)
            return;

        // The list holds the map's other buttons too, so a level's place in it is not its number.
        LevelUIItem? button = LevelButtons.Find(item => item.LevelIndex == level && item.Owner.IsActive);
        int index = button is null ? -1 : buttonList.IndexOf(button);
        if (index < 0)
            return;

        defaultButtonIndex = index;
        remote.RefreshButtonID();
    }

    /// <summary>Adds a level's newly won stars to the shown chapter, once.</summary>
    public void DealChapterStarCount(ModelLevelMessage message, Vector3 position)
    {
        if (message.ToCountInStar <= 0)
            return;

        ModelLevelChapter.instance.addChapterStarCount(currentChapter, message.ToCountInStar);
        AddedStarCount = message.ToCountInStar;
        message.ToCountInStar = 0;
        StartRoutine(StartMovingAni(position, AddedStarCount));
    }

    /// <summary>
    /// The marker stands at the next level unless a boss stands there. The ripple lies on the shown chapter's
    /// landscape, beneath its buttons, so that it rings the level's button without covering its stars.
    /// </summary>
    public void ShowLatestMark(ModelLevelMessage message, Vector3 position)
    {
        if (message.bossModelId < 0)
        {
            LatestLevelMark.SetActive(true);
            LatestLevelMark.Position = position + latestLevelMarkOffset;
        }
        if (LevelChapters.ElementAtOrDefault(currentChapter) is { } page && WaterTeXiao.Parent != page)
        {
            WaterTeXiao.SetParent(page, keepWorldPose: true);
            WaterTeXiao.MoveToFirstSibling();
        }
        WaterTeXiao.Position = position + waterTeXiaoOffset;
    }

    private IEnumerator<Wait> StartMovingAni(Vector3 position, int count)
    {
        MovingObjs ??= [];
        GameEventDispatcher.dispatcherEvent(this, new LevelChapterStarCountChangeEvent(currentChapter));
        yield return Wait.Frame;
    }

    /// <summary>The egg hint is stopped and its model put away.</summary>
    private void ShowEggModel()
    {
        seq?.Kill();
        EggModelView?.SetActive(false);
    }
}
