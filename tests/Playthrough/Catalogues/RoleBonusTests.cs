using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

public sealed class RoleBonusTests
{
    private const int Pebble = 104;

    /// <summary>A role's coin bonus in a run, by the lives of its level.</summary>
    private static readonly float[] CoinBonusByLives = [0f, 0.3f, 0.5f, 0.5f, 0.5f];

    // The menus' choice is equipped only when it names a role; until they choose, the equipped role stays.
    [Theory]
    [InlineData(0, Pebble, 0f, 0.5f)]
    [InlineData(999, Pebble, 0f, 0.5f)]
    [InlineData(101, 101, 0.3f, 0f)]
    [InlineData(105, 105, 0f, 0f)]
    public void Reading_a_bonus_equips_only_a_role_that_the_menus_chose(
        int selected,
        int equipped,
        float rideBonus,
        float propBonus
    )
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            RoleManager.curRoleID = Pebble;
            WexoUIInterface.instance = new SceneObject("Facade").Add<WexoUIInterface>();
            if (selected != 0)
                WexoUIInterface.instance.SelectRole(selected);

            Assert.Equal(rideBonus, Roles.PlayerRideSharkTimeAdd());
            float coinBonus = Roles.PlayerSingleRoundCoinAdd();
            Assert.Equal((equipped, propBonus), (RoleManager.curRoleID, Roles.PlayerUserPropTimeAdd()));
            int lives = WexoUIInterface.instance.GetRoleLevel(equipped);
            Assert.Equal(CoinBonusByLives[lives - 1], coinBonus);
        });
    }
}
