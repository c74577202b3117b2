using System.Globalization;

namespace LaneRunner.Game.UI.Framework;

/// <summary>A number written with digit pictures, placed so that its anchor lies on the object's origin.</summary>
public sealed class UINumber : Script
{
    /// <summary>The digits; the first is copied for more.</summary>
    public List<Image> m_listSprite = [];

    /// <summary>The point of the number, as fractions of its width and height, that sits on the origin.</summary>
    public Vector2 m_anchor;

    /// <summary>The sprite name of a character, such as "num_{0}".</summary>
    public string m_stringName = "";

    public void initAnichor() =>
        m_anchor = new Vector2(Math.Clamp(m_anchor.X, 0, 1), Math.Clamp(m_anchor.Y, 0, 1));

    public void init(string number)
    {
        initAnichor();
        var (width, height) = DrawDigits(number);
        for (int i = number.Length; i < m_listSprite.Count; i++)
            m_listSprite[i].Owner.SetActive(false);
        Place(number.Length, width, height);
    }

    private (float Width, float Height) DrawDigits(string number)
    {
        float width = 0;
        float height = 0;
        for (int i = 0; i < number.Length; i++)
        {
            if (i == m_listSprite.Count)
                m_listSprite.Add(CopyOfFirst());

            Image digit = m_listSprite[i];
            digit.Owner.SetActive(true);
            ImageUtil.SetSprite(digit, string.Format(CultureInfo.InvariantCulture, m_stringName, number[i]));
            digit.SetNativeSize();
            width += digit.PreferredWidth;
            height = Math.Max(height, digit.PreferredHeight);
        }
        return (width, height);
    }

    /// <summary>Left to right, touching.</summary>
    private void Place(int count, float width, float height)
    {
        float x = -width * m_anchor.X;
        float y = height / 2 - height * m_anchor.Y;
        for (int i = 0; i < count; i++)
        {
            float half = m_listSprite[i].PreferredWidth / 2;
            m_listSprite[i].Owner.LocalPosition = new Vector3(x + half, y, 0);
            x += 2 * half;
        }
    }

    private Image CopyOfFirst()
    {
        SceneObject copy = m_listSprite[0].Owner.Clone(m_listSprite[0].Owner.Parent);
        copy.LocalScale = Vector3.One;
        return copy.Require<Image>();
    }
}
