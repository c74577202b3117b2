namespace LaneRunner.Game.UI.Menus;

// The coin count, the chest that leads to the card draw, and the stars that land after it.
public sealed partial class UI_ModelLevelResultPanel
{
    private const string CoinRoutine = "PlayAddScoreAnia";
    private const string ChestRoutine = "showChest";
    private const string StarRoutine = "showStarTween";
    private const string ChestLid = "胜利开宝箱_宝箱";
    private const string UiLayer = "UI";
    private const int CoinStep = 10;
    private const int SoundEverySteps = 100;
    private const int StarPauses = 3;
    private const float ItemPauseSeconds = 0.1f;
    private const float StarPauseSeconds = 0.2f;

    /// <summary>A mark just earned comes down from this size, by the motion that its layout gives it.</summary>
    private const float MarkScale = 2.5f;

    /// <summary>The chest stands at its drawn size in the middle of its parent, in front of the panel.</summary>
    private static readonly Vector3 ChestScale = Vector3.One;
    private static readonly Vector3 ChestAt = Vector3.Zero;

    private IEnumerator<Wait> PlayAddScoreAnia(int bonus)
    {
        int steps = bonus / CoinStep;
        for (int i = 0; i < steps; i++)
        {
            labCoinAdd.Text = "+" + NumberText.Of(CoinStep * i);
            labCoin.Text = NumberText.Of(coinCollection + CoinStep * i);
            if (i % SoundEverySteps == 0)
                Levels.PlayMusic(PlayMusicID.获得奖励);
            yield return Wait.Frame;
        }
        labCoinAdd.Text = "+" + NumberText.Of(bonus);
        labCoin.Text = NumberText.Of(coinCollection + bonus);
    }

    private IEnumerator<Wait> showChest()
    {
        m_objectChestParent.SetActive(true);
        SceneObject chest = chestTemplate.Clone();
        m_objectChest = chest;
        chest.SetLayerOfSubtree(Layer.Named(UiLayer));
        chest.Parent = m_objectChestParent;
        chest.LocalScale = ChestScale;
        chest.LocalPosition = ChestAt;
        chest.LocalRotation = Quaternion.Identity;

        ClipPlayer lid = chest.Find(ChestLid)!.Require<ClipPlayer>();
        yield return Wait.Seconds(lid.DefaultClip!.Length);

        m_objectChestParent.SetActive(false);
        chest.Destroy();
        m_objectChest = null;
        ShowCard();
    }

    private void ShowCard()
    {
        if (CardDrawFollows)
            CardUI.Show(-1);
        else
            lockPanel = false;
    }

    private IEnumerator<Wait> showStarTween()
    {
        GameOverMessage result = message!;
        for (int slot = 0; slot < starReward.Length; slot++)
            Mark(slot).SetActive(slot < result.bestStarNum);
        for (int pause = 0; pause < StarPauses; pause++)
        {
            yield return Wait.Seconds(ItemPauseSeconds);
            yield return Wait.Seconds(StarPauseSeconds);
        }
        for (int slot = result.bestStarNum; slot < result.starNumber && slot < starReward.Length; slot++)
        {
            SceneObject mark = Mark(slot);
            mark.SetActive(true);
            mark.LocalScale = Vector3.One * MarkScale;
        }
        lockPanel = false;
    }

    /// <summary>Walks a grid's children, a moment each; nothing starts it.</summary>
    public IEnumerator<Wait> showItemsTween(SceneObject grid)
    {
        foreach (SceneObject _ in grid.Children.ToList())
            yield return Wait.Seconds(ItemPauseSeconds);
    }

    private SceneObject Mark(int slot) => starReward[slot].Find(MarkName)!;
}
