/*
 * Tests where the ship button places itself on the map for the player's next level, which is one
 * above the number of levels unlocked. The button takes the first point whose range holds that
 * level with both ends left out, and keeps its own position if there is none.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class ShipButtonTests
{
    private static readonly Vector3 Moored = new(7, 7, 0);
    private static readonly Vector3 First = new(1, 0, 0);
    private static readonly Vector3 Second = new(2, 0, 0);

    /// <summary>
    /// The second number picks from Moored, First and Second, so 0 means that the boat has not
    /// moved. With 1 level unlocked the next is 2, and 1 &lt; 2 &lt; 5 holds for the first point.
    /// </summary>
    [Theory]
    [InlineData(4, 0)] // Next level 5: 5 < 5 fails for the first point, and the second begins at 5.
    [InlineData(5, 2)] // Next level 6 lies strictly inside the second point.
    [InlineData(1, 1)]
    [InlineData(20, 0)] // No point holds level 21.
    public void The_boat_moors_at_the_first_point_that_holds_the_next_level(int unlocked, int point) =>
        MetaRig.Run(world =>
        {
            MetaRig.Give(ItemID.GameLevel, unlocked);
            var owner = new SceneObject("Ship") { LocalPosition = Moored };
            // Kept inactive while the button is added, so that it starts only when its label and
            // points are set and the owner is switched on again.
            owner.SetActive(false);
            owner.Add(
                new ButtonShipUI
                {
                    m_labelTime = new SceneObject("Time").Add<Label>(),
                    m_listShip =
                    [
                        new ShipPoint
                        {
                            m_toPosition = First,
                            m_minLevel = 1,
                            m_maxLevel = 5,
                        },
                        new ShipPoint
                        {
                            m_toPosition = Second,
                            m_minLevel = 5,
                            m_maxLevel = 9,
                        },
                    ],
                }
            );

            owner.SetActive(true);
            world.Step();

            Assert.Equal(new[] { Moored, First, Second }[point], owner.LocalPosition);
        });
}
