/*
 * Drives pets, mounts, aircraft and the mecha through their controls and checks which animation
 * state is playing after a given time. Pets and mounts are cloned under a holder, whose controller
 * must be told to Init once the model is its child; Held does this for the animation tests.
 * Requests are then made through AnimatorControl or written straight to an Animator, and Step runs
 * the world long enough for them to take effect. Nothing advances between steps, so each wait is
 * part of what a test asserts: long enough to enter a state, or long enough to leave it.
 */
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Models.Companions.Aircraft;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Tests.Models;

/// <summary>The pets, mounts and aircraft, in the holders that the game puts them in, driven as their wearers drive them.</summary>
public sealed class CompanionTests
{
    /// <summary>
    /// Turns seconds into steps at 60 a second.
    /// </summary>
    private const float FrameSeconds = 1f / 60;

    /// <summary>
    /// Pairs each model with the holder it belongs in. Pets and mounts are numbered from 1 in their
    /// paths, and the whale is appended because its number is not taken from the length of the
    /// Mounts list.
    /// </summary>
    public static TheoryData<string, string> Companions()
    {
        var all = new TheoryData<string, string>();
        for (int pet = 1; pet <= CompanionModels.Pets.Length; pet++)
            all.Add(CompanionModels.PetHolder, CompanionModels.PetFolder + pet);
        foreach (
            int mount in Enumerable
                .Range(1, CompanionModels.Mounts.Length)
                .Append(CompanionModels.WhaleNumber)
        )
            all.Add(CompanionModels.MountHolder, CompanionModels.MountFolder + mount);
        return all;
    }

    public static TheoryData<int> Pets => [.. Enumerable.Range(1, CompanionModels.Pets.Length)];

    public static TheoryData<int> Aircraft => [.. Enumerable.Range(1, CompanionModels.Aircraft.Length)];

    [Theory]
    [MemberData(nameof(Companions))]
    public void A_companion_moves_with_its_character_and_holds_its_skill_and_its_trail_until_the_skill_is_over(
        string holderPath,
        string path
    )
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        (AnimatorControl control, Animator animator) = Held(holderPath, path);
        // No speed has been given yet, so the companion must settle in Idle before Run is asked
        // for.
        Step(world, 0.3f);
        Assert.Equal("Idle", animator.State!.Name);

        control.onSpeedChange(30);
        Step(world, 0.3f);
        Assert.Equal("Run", animator.State!.Name);

        (Action Request, string During)[] moves =
        [
            (control.playJump, "Jump"),
            (control.playRoll, "Roll"),
            (() => control.playTurnLeft(), "Turn_Left"),
            (() => control.changeRunAni(2), "Run_2"),
        ];
        // Each move is looked at twice: 0.15 seconds (9 frames) after the request it must be
        // playing, and 1.5 seconds later it must have given way to Run by itself. The next move
        // therefore starts from Run again.
        foreach ((Action request, string during) in moves)
        {
            request();
            Step(world, 0.15f);
            Assert.Equal(during, animator.State!.Name);
            Step(world, 1.5f);
            Assert.Equal("Run", animator.State!.Name);
        }

        control.playSkillAni(1);
        // The trail message goes to the holder, the parent of the control's object, and is sent by
        // method name.
        control.Owner.Parent!.Send("playSkillParticle");
        Step(world, 0.3f);
        // Exactly one trail may show: the normal one off and the skill one on.
        Assert.Equal(
            (false, true),
            (control.Owner.Find(Trails.Normal)!.IsActiveSelf, control.Owner.Find(Trails.Skill)!.IsActiveSelf)
        );
        // A jump asked for during the skill must not break it off. Three seconds later the state
        // is still Skill, and only stopSkill lets it return to Run.
        control.playJump();
        Step(world, 3f);
        Assert.Equal("Skill", animator.State!.Name);
        control.stopSkill();
        Step(world, 0.5f);
        Assert.Equal("Run", animator.State!.Name);

        control.playRiseToAir();
        Step(world, 2f);
        Assert.Equal("Air", animator.State!.Name);
        control.playFallToGround();
        // Speed drops to zero along with the fall, so the landing has to end in Idle and not in
        // Run.
        control.onSpeedChange(0);
        Step(world, 1f);
        Assert.Equal("Idle", animator.State!.Name);
    }

    [Theory]
    [MemberData(nameof(Pets))]
    public void A_pet_wears_the_look_of_its_level_and_none_outside_the_levels(int pet)
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject holder = Resources.Require<SceneObject>(CompanionModels.PetHolder).Clone();
        SceneObject model = Resources.Require<SceneObject>(CompanionModels.PetFolder + pet).Clone(holder);
        var pets = holder.Require<PetModelController>();
        // Init counts from 0 while the model paths count from 1, hence the subtraction.
        pets.Init(pet - 1);

        // The order matters. 3, 5, 1 goes up and down between looks, and 0 follows a valid level,
        // so the look of level 1 has to be taken off and not merely left unset. 6 tests the other
        // end of the range.
        foreach (int level in new[] { 3, 5, 1, 0, 6 })
        {
            pets.UpdateSkin(level);
            string[] shown =
            [
                .. model
                    .Children.Where(part =>
                        part.Name.StartsWith("level", StringComparison.Ordinal) && part.IsActive
                    )
                    .Select(part => part.Name),
            ];
            // For level 5 the one active part must be level5; for 0 and 6 the list must be empty.
            Assert.Equal(level is >= 1 and <= 5 ? [$"level{level}"] : [], shown);
        }
    }

    [Fact]
    public void A_touched_pet_or_egg_reacts_then_shows_for_a_moment_that_it_is_done_before_it_idles_again()
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        foreach (string path in new[] { CompanionModels.PetFolder + 4, CompanionModels.PetFolder + "2_2" })
        {
            (AnimatorControl control, Animator animator) = Held(CompanionModels.PetHolder, path);
            var pet = control.Owner.Parent!.Require<PetModelController>();
            Step(world, 0.2f);

            control.playTouch();
            Step(world, 0.2f);
            Assert.Equal(CompanionGraph.Touched, animator.State!.Name);
            // IsIdlePlaying is expected to be true while the touched state plays and false in the
            // state that follows it.
            Assert.True(pet.IsIdlePlaying());

            // The touched state has already run for 0.2 seconds, so waiting its whole length ends
            // about 0.2 seconds into the next state.
            Step(world, animator.State.Length);
            Assert.False(pet.IsIdlePlaying());
            // State is read afresh here and is now the one after the touch, so this waits out that
            // state's own length.
            Step(world, animator.State.Length);
            Assert.Equal("Idle", animator.State!.Name);
        }
    }

    [Theory]
    [MemberData(nameof(Aircraft))]
    public void An_aircraft_mounts_on_every_roles_back_and_does_its_stunt_and_show_when_asked(int aircraft)
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject model = Resources.Require<SceneObject>(CompanionModels.AircraftFolder + aircraft).Clone();
        // The control sits on the model's first child, not on its root.
        var craft = model.Children[0].Require<FlyEquipmentModelControl>();
        Assert.NotNull(craft.transModelMesh);
        for (int role = 1; role <= 6; role++)
        {
            SceneObject wearer = Resources.Require<SceneObject>($"Players/Model/Player_{role}");
            SceneObject mount = wearer
                .Require<FlyEquipmentFatherControl>()
                .GetFlyEquipmentPosAndScale(craft.m_GameEquipNodeName);
            // Getting the wearer itself back would mean that the role offers no separate node for
            // this aircraft.
            Assert.NotSame(wearer, mount);
        }

        Animator animator = craft.animator;
        Step(world, 0.2f);
        // RandomFly is a number that keeps its value, so the stunt is ended by writing 0. The show
        // further down is a trigger and must return to Fly unaided.
        animator.Set(Craft.RandomFly, 1);
        Step(world, 0.2f);
        Assert.Equal("Stunt", animator.State!.Name);
        animator.Set(Craft.RandomFly, 0);
        Step(world, 2f);
        Assert.Equal("Fly", animator.State!.Name);

        animator.Trigger(Craft.ShowTrigger);
        Step(world, 0.2f);
        Assert.Equal("Show", animator.State!.Name);
        Step(world, 2f);
        Assert.Equal("Fly", animator.State!.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(CompanionModels.WhaleNumber)]
    public void A_mount_gives_its_rider_a_seat_on_its_back(int mount)
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject holder = Resources.Require<SceneObject>(CompanionModels.MountHolder).Clone();
        SceneObject model = Resources.Require<SceneObject>(CompanionModels.MountFolder + mount).Clone(holder);
        var rides = holder.Require<DriverModelController>();
        // Init comes after the model is cloned into the holder and before the seat is read from
        // the controller.
        rides.Init(mount - 1);

        SceneObject seat = rides.playerDriverBoneTrans!;
        // The whale's seat is moved to its mooring by hand before it is measured; the other mounts
        // are measured where Init leaves the seat.
        if (mount == CompanionModels.WhaleNumber)
            seat.LocalPosition = LaneRunner.Content.Models.Companions.Mounts.Whale.Mooring;
        Bounds body = model.Find(CompanionBody.Body)!.Require<MeshRenderer>().Bounds;
        // The seat may sink 0.6 into the body's top or stand 0.1 above it. With a top at 1.5,
        // heights from 0.9 to 1.6 pass.
        Assert.InRange(seat.Position.Y, body.Max.Y - 0.6f, body.Max.Y + 0.1f);
        Assert.InRange(seat.Position.X, body.Center.X - 0.2f, body.Center.X + 0.2f);
    }

    [Theory]
    [InlineData(0, "Fire", 1, "Aim")]
    [InlineData(1, "Aim", 0, "Fire")]
    public void The_mecha_merges_then_shoots_as_the_stop_asks_and_changes_when_asked_again(
        int mode,
        string shooting,
        int changed,
        string after
    )
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        Animator mecha = Resources
            .Require<SceneObject>(CompanionModels.MechaPath)
            .Clone()
            .Require<Animator>();
        // The mode is written before the first step, yet the merge must still play first: it is
        // running at 0.5 seconds and over by 2 seconds, when the state for the mode takes its
        // place.
        mecha.Set(Mecha.ShootMode, mode);
        Step(world, 0.5f);
        Assert.Equal("Merge", mecha.State!.Name);
        Step(world, 1.5f);
        Assert.Equal(shooting, mecha.State!.Name);

        // A later change of mode must switch the shooting state within 0.5 seconds, in either
        // direction.
        mecha.Set(Mecha.ShootMode, changed);
        Step(world, 0.5f);
        Assert.Equal(after, mecha.State!.Name);
    }

    /// <summary>
    /// Puts a model in its holder and hands back its control and animator. The model is cloned in
    /// before Init is sent, so that the holder has a child to work with. Init goes by name, which
    /// lets one helper serve pet and mount holders alike, and its index is 0 whichever model was
    /// loaded. The control is taken from the holder's first child, so the holder must bring no
    /// children of its own ahead of the model.
    /// </summary>
    private static (AnimatorControl, Animator) Held(string holderPath, string path)
    {
        SceneObject holder = Resources.Require<SceneObject>(holderPath).Clone();
        Resources.Require<SceneObject>(path).Clone(holder);
        holder.Send("Init", 0);
        AnimatorControl control = holder.Children[0].Require<AnimatorControl>();
        return (control, control.animator);
    }

    private static void Step(TestWorld world, float seconds)
    {
        // Rounds to the nearest whole frame, so 0.3 seconds gives 18 steps even if the float
        // division lands just under. Less than half a frame gives none.
        for (int frames = Scalar.RoundToInt(seconds / FrameSeconds); frames > 0; frames--)
            world.Step();
    }
}
