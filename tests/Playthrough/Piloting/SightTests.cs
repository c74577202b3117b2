using LaneRunner.Playtest.Piloting;

namespace LaneRunner.Playthrough.Piloting;

/// <summary>Where the autopilot expects what it sees to be when it comes level with the runner.</summary>
public sealed class SightTests
{
    /// <summary>
    /// A thrown minion slides into its lane and slows there: it must be expected in that lane, not bounced off the
    /// road's edge as something that crosses the road at a steady speed would be.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 6f, 3f)]
    [InlineData(-0.3f, -8.8f, -3f)]
    [InlineData(0.8f, 0f, 0.8f)]
    public void A_settling_slide_ends_in_the_lane_that_it_heads_for(float x, float speedAcross, float lane)
    {
        var minion = new Sight(
            Demand.Avoid,
            new(x, 30),
            new(0.45f, 0.45f),
            new(speedAcross, -10),
            Settles: true
        );

        Assert.Equal(lane, minion.CentreAfter(2).X, 0.3f);
        Assert.Equal(lane, minion.BoundFor, 0.3f);
        Assert.Equal(10, minion.CentreAfter(2).Y, 0.01f);
    }

    [Fact]
    public void What_crosses_at_a_steady_speed_turns_round_at_the_edge()
    {
        var crossing = new Sight(Demand.Avoid, new(1.2f, 30), new(0.45f, 0.45f), new(6, 0));

        Assert.Equal(-1.2f, crossing.CentreAfter(1).X, 0.01f);
        Assert.Equal(1.2f, crossing.BoundFor);
    }
}
