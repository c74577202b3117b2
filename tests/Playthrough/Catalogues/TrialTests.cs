/*
 * Checks what becomes of a mount and a pet lent on trial when the game restarts. Each test runs
 * two sessions on one folder, so the second sees only what the first saved. During a trial the
 * lent thing is equipped while a backup id remembers the owned one. Buying the lent thing makes it
 * the new backup; otherwise the restart brings the old one back.
 */
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

public sealed class TrialTests
{
    private const int Bramble = 930;
    private const int Tusker = 932;
    private const int Bumble = 31;
    private const int Puddle = 33;

    [Fact]
    public void A_mount_and_a_pet_bought_during_their_trial_stay_equipped_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Coin, 100_000);
            // Buying these two first gives the backups something owned to point to.
            game.Buy(game.Riders.getRider(Bramble)!, DealReason.Unlock)
                .Buy(game.Pets.GetPetConfig(Bumble)!, DealReason.Unlock);
            Rider tusker = game.Riders.getRider(Tusker)!;
            PetConfig puddle = game.Pets.GetPetConfig(Puddle)!;

            tusker.TryLimitTime = puddle.TryLimitTime = game.World.Clock.Now.UtcDateTime.AddHours(1);
            // The trial flags go up before the lent ids are equipped; the check that follows shows
            // the backups still at the owned pair.
            game.Riders.is_OnTrial = game.Pets.is_OnTrial = true;
            game.Riders.curRiderId = Tusker;
            game.Pets.curPetId = Puddle;
            Assert.Equal((Bramble, Bumble), (game.Riders.RiderIdBackup, game.Pets.PetIDBackup));
            // A lent thing is bought at its discounted price.
            Assert.Equal((2213, 2113), (tusker.getPayConfigIDUnlock(), puddle.getPayConfigIDUnlock()));

            // Buying ends both trials, marked by isTryEnd becoming 1, and moves the backups, as
            // the next session confirms.
            game.Buy(tusker, DealReason.Unlock).Buy(puddle, DealReason.Unlock);

            // 3,000 and 2,500 for the first two, then 7,200 and 6,400 after the trials.
            Assert.Equal(100_000 - 19_100, Count(Coin));
            Assert.Equal((1, 1), (tusker.isTryEnd, puddle.isTryEnd));
        });
        Collection.Run(folder.Path, game =>
        {
            // A menu load puts the backups back.
            game.Riders.curRiderId = game.Riders.RiderIdBackup;
            game.Pets.curPetId = game.Pets.PetIDBackup;
            Assert.Equal((Tusker, Puddle), (game.Riders.curRiderId, game.Pets.curPetId));
        });
    }

    [Fact]
    public void A_lent_mount_and_pet_give_way_to_the_backups_at_a_restart()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Coin, 20_000);
            game.Buy(game.Riders.getRider(Bramble)!, DealReason.Unlock)
                .Buy(game.Pets.GetPetConfig(Bumble)!, DealReason.Unlock);
            Rider tusker = game.Riders.getRider(Tusker)!;

            tusker.TryLimitTime = game.World.Clock.Now.UtcDateTime.AddMinutes(10);
            Assert.Equal((true, 0), (tusker.isInTryTime, tusker.isTryEnd));
            // Ten minutes are 600 seconds; the range leaves room for the clock to move on a
            // little.
            Assert.InRange(tusker.leftTryTime, 598, 600);
            game.Riders.is_OnTrial = game.Pets.is_OnTrial = true;
            game.Riders.curRiderId = Tusker;
            game.Pets.curPetId = Puddle;
        });
        Collection.Run(folder.Path, game =>
        {
            // Nothing is assigned in this session, so starting it has already put the owned pair
            // back.
            Assert.Equal((Bramble, Bumble), (game.Riders.curRiderId, game.Pets.curPetId));
            Rider tusker = game.Riders.getRider(Tusker)!;
            // Eleven minutes carry the clock past the ten-minute limit, which was saved with the
            // first session.
            game.World.Clock.Advance(TimeSpan.FromMinutes(11));

            // Over but not bought: the discount stays on offer until the player buys or declines.
            Assert.Equal((false, 2213), (tusker.isInTryTime, tusker.getPayConfigIDUnlock()));
        });
    }
}
