using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>One pet's row in the table of passive skills: an effect that fires by itself during a run.</summary>
public sealed class PetPassiveSkillAttribute
{
    /// <summary>The pet's full item id.</summary>
    public int petId;

    public PetPassiveSkillType skillType;

    /// <summary>","-separated numbers: the interval first, then what the kind of skill needs.</summary>
    public string skillData = "";

    public string describe = "";

    /// <summary>The tip that the run's display shows when the effect fires.</summary>
    public string TipsContent = "";

    public string iconName = "";

    /// <summary>The interval first, then the numbers that the kind of skill needs.</summary>
    [XmlIgnore]
    public List<int> m_SkillDataList = [];

    /// <summary>Reads the numbers. False when one of them is none, and the row then can't be used.</summary>
    public bool Init()
    {
        if (string.IsNullOrEmpty(skillData))
        {
            Log.e("skillData is null");
            return true;
        }

        int?[] numbers = [.. skillData.Split(',').Select(part => NumberText.ToInt(part.Trim()))];
        m_SkillDataList = [.. numbers.OfType<int>()];
        return numbers.All(number => number is not null);
    }
}
