using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>One day of the seven-day reward, normal or for VIP players.</summary>
public sealed class SevenDayRewardData
{
    public int Is_Vip;
    public int DayNum = 1;

    /// <summary>"id_count" pairs joined by ",".</summary>
    public string DailyReward = "";
    public string ImageName = "";
    public string ContentText = "";
    public int Is_ShowModel;
    public int ShowModelID;

    [XmlIgnore]
    public List<string> DailyRewardList = [];

    public void BuildRewardList() =>
        DailyRewardList = [.. ListText.Parts(DailyReward).Where(part => part.Length > 0)];
}
