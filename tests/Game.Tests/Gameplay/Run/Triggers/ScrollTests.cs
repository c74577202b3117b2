/*
 * Feeds touches to a Scroll reader and checks that 15 units of movement give a direction, that 14
 * give none, and that a tie between the axes goes to the vertical.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class ScrollTests
{
    [Theory]
    [InlineData(-15, 0, Scroll.Left)]
    [InlineData(15, 3, Scroll.Right)]
    [InlineData(15, 15, Scroll.Up)]
    [InlineData(0, -15, Scroll.Down)]
    [InlineData(14, 0, Scroll.None)]
    public void A_touch_gives_one_result_once_it_has_gone_far_enough(float x, float y, int expected)
    {
        using var world = new TestWorld();
        Scroll reader = new SceneObject("Boat").Add<Scroll>();
        var start = new Vector2(100, 100);
        Assert.Equal(Scroll.None, Read());

        Controls.Feed.Press(start);
        Assert.Equal(Scroll.None, Read());

        Controls.Feed.Move(start + new Vector2(x, y));
        Assert.Equal(expected, Read());
        Assert.Equal(Scroll.None, Read());

        // Input is seen only after a step, so each reading advances the world first.
        int Read()
        {
            world.Step();
            return reader.GetScrollResult();
        }
    }
}
