namespace LaneRunner.Game.Meta.Shop;

/// <summary>Sales texts for a pushed item: alternatives joined by "#", with "\n" for a line break. Item −1 is for all others.</summary>
public sealed class PushNotice
{
    public string message = "";
    public int itemId = 31;
}
