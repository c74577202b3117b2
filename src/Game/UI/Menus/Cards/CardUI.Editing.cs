namespace LaneRunner.Game.UI.Menus;

// A tester's command; the game never calls it.
public sealed partial class CardUI
{
    /// <summary>Refreshes the screen; bound to nothing.</summary>
    public void Test() => RefreshPage();
}
