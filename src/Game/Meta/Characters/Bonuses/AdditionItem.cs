/*
 * Holds one bonus row both as the texts read from the table and as the values parsed from them.
 * Init runs each parsed text through checkType, which splits it into a kind and a number, and cuts
 * the description into lines. AdditionCount.Add and the icon counts read only the parsed fields,
 * so Init must run after the texts are filled and again if they change.
 */
using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A row of the bonus table. Each bonus is empty, a number such as "15", or a rate such as "15%"; anything else
/// is logged when the table loads and counts as no bonus.
/// </summary>
public sealed class AdditionItem
{
    /// <summary>
    /// The division is done in float and the cast drops the rest: 12 gives 2 icons and 4 gives
    /// none. A rate counts by its percent, so "15%" gives 3.
    /// </summary>
    private const int IconStep = 5;

    public int id;
    public string propTime = "";
    public string propCDTime = "";
    public string skillCDTime = "";
    public string skillDurationTime = "";
    public string scoreAdd = "";
    public string coinAdd = "";
    public string dropAdd = "";
    public string spriteName = "";
    /// <summary>
    /// Parsed into bossHurtAddType and bossHurtAddValue, whose names differ from the text's.
    /// </summary>
    public string bossAdd = "";
    public string rewardAdd = "";
    public string noteAdd = "";
    public string letteryAdd = "";
    public string doubleAdd = "";
    public string privilegeAdd = "";
    public string resurrectionAdd = "";

    /// <summary>Shown by the boat screens; not summed.</summary>
    public string weightAdd = "";

    /// <inheritdoc cref="weightAdd"/>
    public string hitAdd = "";
    public string weaponForceAdd = "";

    /// <summary>Lines separated by "#".</summary>
    public string desc = "";

    /// <summary>
    /// This and the type and value fields below are derived by Init. XmlIgnore keeps them out of
    /// the XML, where only the texts belong.
    /// </summary>
    [XmlIgnore]
    public AdditionType propTimeType;

    /// <summary>
    /// Holds the number as written, so "15%" is kept as 15 and not 0.15; AdditionCount.Add does the
    /// division by 100.
    /// </summary>
    [XmlIgnore]
    public float propTimeValue;

    [XmlIgnore]
    public AdditionType propCDTimeType;

    [XmlIgnore]
    public float propCDTimeValue;

    [XmlIgnore]
    public AdditionType skillCDTimeType;

    [XmlIgnore]
    public float skillCDTimeValue;

    [XmlIgnore]
    public AdditionType skillDurationType;

    [XmlIgnore]
    public float skillDurationValue;

    [XmlIgnore]
    public AdditionType scoreAddType;

    [XmlIgnore]
    public float scoreAddValue;

    [XmlIgnore]
    public AdditionType coinAddType;

    [XmlIgnore]
    public float coinAddValue;

    [XmlIgnore]
    public AdditionType dropAddType;

    [XmlIgnore]
    public float dropAddValue;

    [XmlIgnore]
    public AdditionType bossHurtAddType;

    [XmlIgnore]
    public float bossHurtAddValue;

    [XmlIgnore]
    public AdditionType rewardAddType;

    [XmlIgnore]
    public float rewardAddValue;

    [XmlIgnore]
    public AdditionType noteAddType;

    [XmlIgnore]
    public float noteAddValue;

    [XmlIgnore]
    public AdditionType letteryAddType;

    [XmlIgnore]
    public float letteryAddValue;

    [XmlIgnore]
    public AdditionType doubleAddType;

    [XmlIgnore]
    public float doubleAddValue;

    [XmlIgnore]
    public AdditionType privilegeAddType;

    [XmlIgnore]
    public float privilegeAddValue;

    [XmlIgnore]
    public AdditionType resurrectionAddType;

    [XmlIgnore]
    public float resurrectionAddValue;

    [XmlIgnore]
    public AdditionType weightAddType;

    [XmlIgnore]
    public float weightValue;

    [XmlIgnore]
    public AdditionType hitAddType;

    [XmlIgnore]
    public float hitValue;

    [XmlIgnore]
    public AdditionType weaponForceAddType;

    [XmlIgnore]
    public float weaponForceAddValue;

    /// <summary>
    /// Filled by Init; an empty desc gives one empty entry, not an empty array.
    /// </summary>
    [XmlIgnore]
    public string[] descList = [];

    /// <summary>
    /// Each assignment overwrites both the type and the value, so running it again replaces the
    /// earlier results and adds nothing up.
    /// </summary>
    public void Init()
    {
        coinAddType = checkType(coinAdd, out coinAddValue);
        propTimeType = checkType(propTime, out propTimeValue);
        propCDTimeType = checkType(propCDTime, out propCDTimeValue);
        scoreAddType = checkType(scoreAdd, out scoreAddValue);
        skillCDTimeType = checkType(skillCDTime, out skillCDTimeValue);
        skillDurationType = checkType(skillDurationTime, out skillDurationValue);
        dropAddType = checkType(dropAdd, out dropAddValue);
        bossHurtAddType = checkType(bossAdd, out bossHurtAddValue);
        rewardAddType = checkType(rewardAdd, out rewardAddValue);
        noteAddType = checkType(noteAdd, out noteAddValue);
        letteryAddType = checkType(letteryAdd, out letteryAddValue);
        privilegeAddType = checkType(privilegeAdd, out privilegeAddValue);
        resurrectionAddType = checkType(resurrectionAdd, out resurrectionAddValue);
        weightAddType = checkType(weightAdd, out weightValue);
        hitAddType = checkType(hitAdd, out hitValue);
        weaponForceAddType = checkType(weaponForceAdd, out weaponForceAddValue);
        descList = desc.Split('#');
    }

    /// <summary>The kind of a bonus text; its number, a rate's in percent, goes to <paramref name="value"/>.</summary>
    public AdditionType checkType(string? text, out float value)
    {
        // Set before any return, so each result of NONE comes with a value of 0.
        value = 0;
        // An empty text is the normal way to say no bonus, so it returns without a warning.
        if (string.IsNullOrEmpty(text))
            return AdditionType.NONE;

        // A "%" anywhere marks a rate, but it is the last character that gets cut off, so the sign
        // has to stand at the end: "15%" becomes "15".
        bool isRate = text.Contains('%');
        // Only numbers above 0 pass. "0" and "-5" end in the warning below and count as no bonus,
        // so a row cannot express a penalty.
        if (NumberText.ToFloat(isRate ? text[..^1] : text) is > 0 and var number)
        {
            value = number;
            return isRate ? AdditionType.Rate : AdditionType.NUMBIC;
        }

        // The id is logged so that the faulty row can be found in the table.
        DebugLog.Warning($"{NumberText.Of(id)}___Addition Parse Error {text}");
        return AdditionType.NONE;
    }

    /// <summary>The coin bonus as icons, one for each 5.</summary>
    public int GetCoinAddCount() => (int)(coinAddValue / IconStep);

    /// <summary>The score bonus as icons, one for each 5.</summary>
    public int GetScoreAddCount() => (int)(scoreAddValue / IconStep);
}
