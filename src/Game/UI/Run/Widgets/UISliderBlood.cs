using System.Globalization;

namespace LaneRunner.Game.UI.Run;

/// <summary>The health bar over an enemy or a boss, with its level. A hurt shrinks the bar with a short tween.</summary>
public sealed partial class UISliderBlood : Script
{
    private const string TweenPrefix = "ui_slider_blood_";

    public WorldLabel m_textLevel;
    public float m_IValue;
    public int m_ILevel;

    /// <summary>The level label, with {0} for the level.</summary>
    public string m_stringFLevel = "Lv.{0}";

    /// <summary>Seconds of the shrink.</summary>
    public float m_time = 0.3f;
    public int m_maxValue;
    public int m_minValue;

    /// <summary>The bar, whose x scale is the share of health left.</summary>
    public SceneObject m_transformScale;
    public string m_stringID = "";

    protected override void OnWake() => m_stringID = TweenPrefix + NumberText.Of(Clock.UtcNow.Ticks);

    public void init(int level, int value, int maxValue, int minValue)
    {
        m_ILevel = level;
        m_IValue = value;
        m_maxValue = maxValue;
        m_minValue = minValue;
        Tweens.Pause(m_stringID);
        Refresh();
    }

    /// <summary>Takes a hurt; answers whether any health is left.</summary>
    public bool hurtBlood(int hurt)
    {
        if (m_IValue <= m_minValue)
            return false;

        m_IValue = Math.Max(m_IValue - hurt, m_minValue);
        Tweens.Pause(m_stringID);
        Tweens
            .Between(this, m_transformScale.LocalScale.X, Fraction, m_time, x =>
                m_transformScale.LocalScale = new Vector3(x, 1, 1)
            )
            .WithId(m_stringID);
        return m_IValue > m_minValue;
    }

    public void Refresh()
    {
        RefreshLevel();
        RefreshBar();
    }

    public void RefreshLevel() =>
        m_textLevel.Text = string.Format(CultureInfo.InvariantCulture, m_stringFLevel, m_ILevel);

    public void RefreshBar() => m_transformScale.LocalScale = new Vector3(Fraction, 1, 1);

    public float getValue() => m_IValue;

    private float Fraction => (m_IValue - m_minValue) / (m_maxValue - m_minValue);
}
