/*
 * Checks which companions react to an animator event, depending on who sent it. Companions builds
 * three holders: the pet and the mount of the running player, and a pet on a menu that belongs to
 * nobody. Send passes an event to the shared dispatcher, and the tests read the idle parameter,
 * the trail or the holder's position afterwards. An event without a sender reaches all three,
 * while one from a character reaches just the holders that belong to it.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

/// <summary>How the holders of pets and mounts hear their character's animator events.</summary>
public sealed class CompanionEventTests
{
    /// <summary>
    /// The animator parameter in which an idle event leaves its number.
    /// </summary>
    private const string IdleParameter = "Idle_Ani_Id";
    /// <summary>
    /// The name links the object built under the menu pet's model to the one the controller
    /// switches on and off.
    /// </summary>
    private const string Trail = "lizi_pettrail";

    [Fact]
    public void An_idle_without_a_sender_reaches_every_companion_and_hides_its_trail_and_one_from_a_character_only_its_own() =>
        Stage.Run(stage =>
        {
            (Animator runPet, Animator mount, Animator menuPet) = Companions(stage);
            Animator[] all = [runPet, mount, menuPet];

            SceneObject trail = menuPet.Owner.Find(Trail)!;
            // The trail is switched on first, as otherwise its being hidden later would prove
            // nothing.
            menuPet.Owner.Parent!.Require<PetModelController>().playNormalParticle();
            Assert.True(trail.IsActiveSelf);

            Send(null, AnimatorEventType.Pet_Idle, 3);
            Assert.All(all, animator => Assert.Equal(3, animator.ValueOf(IdleParameter)));
            Assert.False(trail.IsActiveSelf);

            // The stranger's 5 must arrive nowhere. The player's 4 reaches his pet and mount,
            // while the menu pet keeps the 3 from the event without a sender.
            Send(new SceneObject("Stranger").Add<Character>(), AnimatorEventType.Pet_Idle, 5);
            Send(stage.Player, AnimatorEventType.Pet_Idle, 4);

            Assert.Equal([4f, 4f, 3f], all.Select(animator => animator.ValueOf(IdleParameter)));
        });

    [Fact]
    public void A_landing_puts_the_holder_back_where_it_woke() =>
        Stage.Run(stage =>
        {
            // Called for its effect on the stage; the returned animators are not needed.
            Companions(stage);
            PetModelController pet = stage.Rig.petModelCtrl!;
            Vector3 rest = pet.Owner.LocalPosition;
            // Lifting the holder by 2 makes the return visible: a stranger's landing leaves it up,
            // the player's own puts it back.
            pet.Owner.LocalPosition = rest + Vector3.Up * 2;

            Send(new SceneObject("Stranger").Add<Character>(), AnimatorEventType.Fall_To_Ground);
            Assert.NotEqual(rest, pet.Owner.LocalPosition);
            Send(stage.Player, AnimatorEventType.Fall_To_Ground);
            Assert.Equal(rest, pet.Owner.LocalPosition);
        });

    private static void Send(object? sender, AnimatorEventType type, int parameter = 0) =>
        GameEventDispatcher.dispatcherEvent(sender, new AnimatorEvent(type, parameter));

    /// <summary>The run's pet and mount, and a pet on a menu stage that belongs to no character.</summary>
    private static (Animator RunPet, Animator Mount, Animator MenuPet) Companions(Stage stage)
    {
        // The pet is chosen before the rig is set up, so that Init finds it.
        GameDataManager.setVal(G_DataType.Pet_ID, (int)ItemID.Pet1);
        stage.Rig.Init(null);
        stage.Mount(0);

        var menuHolder = new SceneObject("MenuPet");
        // Model, animator and trail are in place before the controller's Init looks at them.
        var menuModel = new SceneObject("Model", menuHolder);
        menuModel.Add<Animator>();
        _ = new SceneObject(Trail, menuModel);
        var menuPet = menuHolder.Add<PetModelController>();
        menuPet.Init(0);

        // The order of this array decides which animator is returned under which name.
        Animator[] animators =
        [
            .. new ModelController[] { stage.Rig.petModelCtrl!, stage.Rig.driverModelCtrl!, menuPet }.Select(
                companion =>
                {
                    Animator animator = companion.aniControl.animator;
                    animator.Graph = Stage.Graph(companion.GetType().Name);
                    return animator;
                }
            ),
        ];
        return (animators[0], animators[1], animators[2]);
    }
}
