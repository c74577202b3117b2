/*
 * Follows a pet that starts as an egg from purchase through hatching and feeding until it can be
 * carried. Its state comes from two sources that the tests compare: getPetEggState, which takes
 * the clock into account, and curEggStateLocal, the value stored for the pet. Time passes only as
 * the tests advance the world's clock, and the main test splits the wait over two launches on one
 * save. The other tests cover stored numbers outside the known states and a pet that never was an
 * egg.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

public sealed class EggTests
{
    private const int Sprout = 35;
    private const int HatchSeconds = 1800;

    [Fact]
    public void An_egg_hatches_on_its_clock_across_a_restart_and_is_carried_once_fed()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            PetConfig sprout = game.Pets.GetPetConfig(Sprout)!;
            Assert.Equal(EggState.Egg, sprout.getPetEggState());
            Give(Diamond, 300);

            game.Buy(sprout, DealReason.Unlock);
            bool started = false;
            sprout.StartHatch(() => started = true);
            // Stops 90 s before the end, which is one and a half minutes, so the price to skip the
            // rest rounds up to 2 diamonds.
            game.World.Clock.Advance(TimeSpan.FromSeconds(HatchSeconds - 90));

            // An egg is owned but not carried; the rest of the wait can be skipped for a diamond a started minute.
            Assert.Equal((1, -1, true), (Count(Sprout), game.Pets.curPetId, started));
            Assert.Equal((EggState.Hatching, 2), (sprout.getPetEggState(), sprout.SkipHatchPrice()));
        });
        Collection.Run(folder.Path, game =>
        {
            PetConfig sprout = game.Pets.GetPetConfig(Sprout)!;
            // The new session's clock starts where the first one did, so it is set back by the wait so far.
            Assert.Equal(EggState.Hatching, sprout.getPetEggState());

            // As the clock was set back, the whole hatching time has to pass again, and one second
            // more, rather than the 90 s that were left.
            game.World.Clock.Advance(TimeSpan.FromSeconds(HatchSeconds + 1));
            // The state is read before the stored value, so the second half also shows that
            // reading an elapsed wait stores nothing.
            Assert.Equal(
                (EggState.BrokenEgg, EggState.Hatching),
                (sprout.getPetEggState(), sprout.curEggStateLocal)
            );

            // Breaking the egg has to be stored explicitly; the single feed after it then moves
            // both the read and the stored state to Hatched.
            sprout.curEggStateLocal = EggState.BrokenEgg;
            Assert.Equal(EggState.BrokenEgg, sprout.getPetEggState());
            FeedManager.FeedItem(Sprout, 1);
            Assert.Equal(
                (EggState.Hatched, EggState.Hatched),
                (sprout.getPetEggState(), sprout.curEggStateLocal)
            );

            game.Pets.curPetId = Sprout;
            Assert.Equal(Sprout, game.Pets.curPetId);
        });
    }

    /// <summary>
    /// The number 2 is the counterexample: a known state is read as stored, so the fallback to Egg
    /// applies to 7 and -1 alone.
    /// </summary>
    [Theory]
    [InlineData(7, EggState.Egg)]
    [InlineData(-1, EggState.Egg)]
    [InlineData(2, EggState.BrokenEgg)]
    public void A_stored_state_that_is_no_state_reads_as_an_egg(int stored, EggState read)
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Sprout, 1);
            // Written straight under the pet's own key, the property name followed by the pet id,
            // because the property itself is typed as EggState.
            PlayerUtils.Save("curEggStateLocal" + NumberText.Of(Sprout), stored);

            Assert.Equal(read, game.Pets.GetPetConfig(Sprout)!.getPetEggState());
        });
    }

    [Fact]
    public void A_pet_that_is_no_egg_is_hatched_and_ignores_the_hatch_button()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            PetConfig bumble = game.Pets.GetPetConfig(31)!;
            bool started = false;

            // The callback reports a hatch that began, as in the first test, so for this pet it
            // must stay uncalled.
            bumble.StartHatch(() => started = true);

            Assert.Equal((EggState.Hatched, false), (bumble.getPetEggState(), started));
        });
    }
}
