using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The guaranteed prizes of one paid ten-egg draw, "id_count_blocker" joined by ",", and the line its result shows
/// about an item to come.
/// </summary>
public sealed class LotterySpecialConfig
{
    public int Index;
    public string items = "";
    public string showText = "";
    public int nextLotteryGetItem;

    [XmlIgnore]
    public List<Item> ItemList = [];

    [XmlIgnore]
    public List<int> FragmentToItem = [];

    public void init()
    {
        ItemList = [];
        FragmentToItem = [];
        foreach (string entry in ListText.Parts(items).Where(part => part.Length > 0))
        {
            int[] numbers = [.. entry.Split('_').Select(part => NumberText.ToInt(part) ?? 0)];
            ItemList.Add(new Item(numbers[0]) { Count = numbers.Length > 1 ? numbers[1] : 0 });
            FragmentToItem.Add(numbers.Length > 2 ? numbers[2] : 0);
        }
    }
}
