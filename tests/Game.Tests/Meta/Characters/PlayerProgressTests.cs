/*
 * Checks how experience turns into player levels, the event raised for each level, and the saved
 * result. One ExpUp call raises at most one level and keeps the surplus for the next call.
 */
namespace LaneRunner.Game.Tests.Meta.Characters;

public sealed class PlayerProgressTests
{
    [Fact]
    public void Experience_raises_one_level_a_call_and_levels_past_the_table_need_its_last_entry() =>
        MetaRig.Run(_ =>
        {
            List<int> heard = [];
            GameEventDispatcher.addListener(PlayerLevelUpEvent.EVT_TAG, (_, e) =>
                heard.Add(((PlayerLevelUpEvent)e).curLevel)
            );
            PlayerLevelManager player = PlayerLevelManager.Instance;

            // Level 0 costs 60, so 70 leaves 10. Adding 500 makes 510, and level 1 takes 100 of
            // it.
            player.ExpUp(70);
            Assert.Equal((1, 10), (player.Level, player.Exp));
            player.ExpUp(500);
            Assert.Equal((2, 410), (player.Level, player.Exp));
            // A gain of zero still spends stored experience: the two calls use 400 of the 410.
            player.ExpUp(0);
            player.ExpUp(0);

            Assert.Equal((4, 10), (player.Level, player.Exp));
            Assert.Equal([1, 2, 3, 4], heard);
            Assert.Equal(200, player.getLevelExp(40));
        });

    [Fact]
    public void The_player_level_is_saved()
    {
        using var folder = new TemporaryFolder();
        MetaRig.Run(folder.Path, _ => PlayerLevelManager.Instance.ExpUp(75));
        MetaRig.Run(folder.Path, _ =>
            Assert.Equal((1, 15), (PlayerLevelManager.Instance.Level, PlayerLevelManager.Instance.Exp))
        );
    }
}
