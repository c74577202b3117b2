/*
 * Starts the whole game and checks that each item family has a model store of the expected size,
 * and that the role store can supply a hero. Stores are found through a static lookup by the
 * family's first id, so the game runs inside Isolated.Run.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Hosting;

namespace LaneRunner.Playthrough.Catalogues;

public sealed class ModelStoreTests
{
    [Fact]
    public void The_game_starts_a_model_store_for_each_family_and_the_heroes_are_built_from_it()
    {
        using var folder = new TemporaryFolder();
        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            // Two seconds of play at 60 frames a second give the stores time to start; the lookups
            // below fail on a store that is not there.
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);

            (ItemIDCustom Family, int Count)[] families =
            [
                (ItemIDCustom.Role1, 6),
                (ItemIDCustom.Pet1, 5),
                (ItemIDCustom.Rider_Start, 4),
                (ItemIDCustom.WeaponStart, 6),
                (ItemIDCustom.FlyEquipmentStart, 4),
                (ItemIDCustom.Equip_Start, 4),
                (ItemIDCustom.Backpack, 4),
                (ItemIDCustom.Hat, 4),
            ];
            Assert.Equal(
                families,
                families.Select(family =>
                    (
                        family.Family,
                        GameModelHelper.getGameModelHelperByItemIDStart(family.Family)!.getCount()
                    )
                )
            );
            // What the rig of a run and the screens' model views build the hero from.
            GameModelHelper roles = GameModelHelper.getGameModelHelperByItemIDStart(ItemIDCustom.Role1)!;
            // Having every model loaded comes first, since the next line needs the model object at
            // once.
            Assert.True(roles.isAllLoaded());
            Assert.NotNull(roles.loadModle((int)ItemID.Role1).modelObj!.Find("PlayerModel"));
        });
    }
}
