/*
 * Draws a level by giving the images below it one sprite and the rest the other, and keeps the
 * clamped level for callers to read.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>A row of level marks, of which the first so many are reached.</summary>
public sealed class UILevelStar : Script
{
    public List<Image> m_listBlood = [];
    public string m_stringBlood = "";
    public string m_stringEmpty = "";

    public int m_bloodNumber;

    public void init(int var)
    {
        // With five images, 7 is kept as 5 and -2 as 0.
        m_bloodNumber = Math.Clamp(var, 0, m_listBlood.Count);
        for (int k = 0; k < m_listBlood.Count; k++)
            GameHelper.SetSpriteCustom(
                m_listBlood[k],
                ImageUtil.GetSprite(k < m_bloodNumber ? m_stringBlood : m_stringEmpty)
            );
    }

    public int GetBloodNumber() => m_bloodNumber;

    public int GetBloodCount() => m_listBlood.Count;
}
