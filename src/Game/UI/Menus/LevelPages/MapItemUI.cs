using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// A level button of the page map: the level's icon and disc, its stars and number; until the level can be started
/// a lock covers it, as on the level map.
/// </summary>
public sealed class MapItemUI : Script
{
    private static readonly Color Locked = new(0.55f, 0.55f, 0.58f);

    public int m_level;
    public string m_stringF = "{0}";
    public UILevelStar m_star;
    public Image m_imageLevelType;
    public Label m_textLevel;

    /// <summary>The button's disc, greyed with the icon so that a locked level reads as locked at a glance.</summary>
    public Image m_imageFace;

    /// <summary>Shown over the button while the level is locked.</summary>
    public SceneObject m_lockMark;

    public void init(int level, string format)
    {
        m_level = level;
        m_stringF = format;
        Refresh();
    }

    public void Refresh()
    {
        ModelLevelCompleteManager levels = ModelLevelCompleteManager.Instance;
        GameHelper.SetSpriteCustom(m_imageLevelType, levels.getMapIcon(m_level));
        // The icon stays grey until the level is passed, the next one to play too; the lock and the grey disc
        // are only for a level that the start button would refuse.
        m_imageLevelType.Color =
            ModelLevelCompleteManager.NextChallengeLevel < m_level ? Locked : Color.White;
        bool isLocked = !ModelLevelCompleteManager.CanEnter(m_level);
        m_imageFace.Color = isLocked ? Locked : Color.White;
        m_lockMark.SetActive(isLocked);
        // As on the level map, a level that can't be started has no stars to show, not even empty ones.
        m_star.init(levels.GetStarNum(m_level));
        m_star.Owner.SetActive(!isLocked);
        m_textLevel.Text = string.Format(CultureInfo.InvariantCulture, m_stringF, m_level);
    }

    public void OnClickStartGame()
    {
        ModelLevelManager.Instance.CurLevelID = m_level;
        UI_ModelLevelShowPanel.Show(m_level);
    }
}
