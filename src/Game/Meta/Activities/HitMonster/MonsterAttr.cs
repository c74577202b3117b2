using System.Globalization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>One monster of the hit-the-monster list, as the panel's layout sets it.</summary>
public sealed class MonsterAttr
{
    private const char Joint = '_';

    public string Name = "";

    /// <summary>The sprite of the quality badge.</summary>
    public string QualityImage = "";

    public string NormalImage = "";
    public Vector2 m_NormalImageSize;
    public string InjuredImage = "";
    public Vector2 m_InjuredImageSize;
    public int m_MonsterHP = 100;

    /// <summary>The wait before this monster can be fought: hours, minutes and seconds joined by "_".</summary>
    public string CDTime = "";

    /// <summary>The chest: item id and count joined by "_", entries by ","; only diamonds and coins count.</summary>
    public string Reward = "";

    /// <summary>The wait in seconds. A wait that is empty or not three whole numbers is logged and counts as none.</summary>
    public int GetCDTime()
    {
        if (string.IsNullOrEmpty(CDTime))
        {
            DebugLog.Error("wrong");
            return 0;
        }

        string[] parts = CDTime.Split(Joint);
        int[] numbers = new int[parts.Length];
        bool isValid = parts.Length == 3;
        for (int i = 0; isValid && i < parts.Length; i++)
            isValid = int.TryParse(
                parts[i],
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out numbers[i]
            );
        if (!isValid)
        {
            DebugLog.Error($"The monster {Name} has an unreadable wait '{CDTime}'.");
            return 0;
        }
        return numbers[0] * 3600 + numbers[1] * 60 + numbers[2];
    }
}
