namespace LaneRunner.Game.UI.Run;

/// <summary>
/// What a level-up of the run's role would give, as the resurrection offer and the pause panel show it: life icons,
/// score and coin pips, the bonus texts, and blinking marks on what the upgrade adds.
/// </summary>
public sealed class RoleUpgradePreview : Script
{
    public ShowPlayerLife life;
    public ShowPlayerLife scoreAdd;
    public ShowPlayerLife coinAdd;
    public Label scoreAddText;
    public Label coinAddText;
    public ImageFadeInOut[] FullBlood = [];
    public ImageFadeInOut[] FullScoreAdd = [];
    public ImageFadeInOut[] FullCoinAdd = [];

    private static AdditionItem Addition(int id) => AdditionManager.instance.GetAddition(id);

    /// <summary>Blinks the marks between the current level and the next one, or the full level.</summary>
    public void ShowPicEffect(RoleAttr role, bool isMax)
    {
        AdditionItem from = Addition(role.getAdditionID(0));
        AdditionItem to = Addition(isMax ? role.getFullLevelAddition() : role.getAdditionID(1));
        Blink(FullBlood, role.getBlood(0), isMax ? role.getFullLevelBlood() : role.getBlood(1));
        Blink(FullCoinAdd, from.GetCoinAddCount(), to.GetCoinAddCount());
        Blink(FullScoreAdd, from.GetScoreAddCount(), to.GetScoreAddCount());
    }

    /// <summary>Shows the life and bonuses of the next level, or of the full level.</summary>
    public void ShowLevel(RoleAttr role, bool isMax) =>
        Show(
            isMax ? role.getFullLevelBlood() : role.getBlood(1),
            Addition(isMax ? role.getFullLevelAddition() : role.getAdditionID(1))
        );

    /// <summary>Shows the life and bonuses that the role has now.</summary>
    public void ShowCurrent(RoleAttr role) => Show(role.getBlood(0), Addition(role.getAdditionID(0)));

    private void Show(int lives, AdditionItem row)
    {
        life.setLifeNum(lives, 0);
        scoreAdd.setLifeNum(row.GetScoreAddCount(), 0);
        coinAdd.setLifeNum(row.GetCoinAddCount(), 0);
        scoreAddText.Text = row.scoreAdd;
        coinAddText.Text = row.coinAdd;
    }

    private static void Blink(ImageFadeInOut[] marks, int from, int to)
    {
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i].IsEnabled = false;
            marks[i].IsEnabled = from <= i && i < to;
        }
    }
}
