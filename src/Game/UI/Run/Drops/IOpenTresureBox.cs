namespace LaneRunner.Game.UI.Run;

/// <summary>A screen that opens treasure boxes: it reports toy cards to the server and receives what a box held.</summary>
public interface IOpenTresureBox
{
    void SendCardToServer();

    void GetItems(Item?[] items);
}
