using LaneRunner.Common;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Playthrough.Run;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Skills;

/// <summary>
/// A carried pet calls its skill up, with its flare and its call, when the HUD's pet button is pressed, and its skill
/// sounds as it takes effect.
/// </summary>
public sealed class PetSkillCallTests
{
    private const string PetButton = "PetSkill/Button";
    private const int PetButtonLevels = 4;

    /// <summary>The fourth pet, whose skill is a burst of speed.</summary>
    private const int Tailwind = 34;

    [Theory]
    [InlineData((int)ItemID.Pet1, nameof(Character.isMagnet), "MagnetHum")]
    [InlineData(Tailwind, nameof(Character.isSpeedUp), "Boost")]
    public void The_pet_button_flares_the_golden_trail_and_plays_the_call_once_and_uses_the_skill_once(
        int pet,
        string effect,
        string skillSound
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(beforeStart: () => Carry(pet));
            List<string> heard = [];
            run.Host.World.System<SoundSystem>().Started += clip => heard.Add(clip.Name);
            int uses = 0;
            GameEventDispatcher.addListener(AnimatorEvent.Name, (sender, e) =>
            {
                if (sender is PlayerControl && e is AnimatorEvent { eventType: AnimatorEventType.Use_Skill })
                    uses++;
            });
            PetModelController model = Player.shipsContrl.petModelCtrl!;
            Animator animator = model.modelObject.Get<Animator>()!;
            ReadyThePet(run);
            Assert.Equal((true, false), Trails(model));

            run.Tap(PetButton);
            Assert.True(Player.skillControl.curPetSkillCD > 0, "the skill was used");
            run.Pilot(0.3f);
            Assert.Equal("SkillStart", animator.State!.Name);
            Assert.Equal((false, true), Trails(model));
            Assert.Equal(1, heard.Count(name => name == CompanionModels.PetSkillSound));

            run.Pilot(1.2f);
            Assert.Equal("Skill", animator.State!.Name);
            Assert.Equal((true, false), Trails(model));
            run.Pilot(2);

            Assert.Equal(1, heard.Count(name => name == CompanionModels.PetSkillSound));
            Assert.Equal(1, heard.Count(name => name == skillSound));
            Assert.Equal(1, uses);
            Assert.True(IsOn(effect), $"{effect} is on");
        });

    [Fact]
    public void A_one_shot_skill_ends_its_pet_s_flare_with_it() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(beforeStart: () => Carry((int)ItemID.Pet3));
            PetModelController model = Player.shipsContrl.petModelCtrl!;
            ReadyThePet(run);

            run.Tap(PetButton);
            Assert.True(Player.skillControl.curPetSkillCD > 0, "the skill was used");
            run.Pilot(1.5f);

            Assert.Equal((true, false), Trails(model));
            Assert.NotEqual("SkillStart", model.modelObject.Get<Animator>()!.State!.Name);
        });

    /// <summary>Owns and carries a pet, with the levels passed that show its skill's button on the HUD.</summary>
    private static void Carry(int pet)
    {
        ItemManager.instance.AddItem((int)ItemID.GameLevel, PetButtonLevels);
        ItemManager.instance.AddItem(pet, 1);
        PetManager.instance!.curPetId = pet;
    }

    /// <summary>Runs until skills are let in and the HUD takes presses of the pet's button, 3 s after it came up.</summary>
    private static void ReadyThePet(LiveRun run) =>
        run.PilotUntil(
                () => SkillManager.Instance.canUseSkill && Hud!.PetSkillButton.IsInteractable,
                atMostSeconds: 20
            )
            .Pilot(3.1f);

    /// <summary>Whether the everyday trail and the golden one are shown.</summary>
    private static (bool Normal, bool Skill) Trails(PetModelController model) =>
        (
            model.modelObject.Find(Content.Models.Companions.Trails.Normal)!.IsActiveSelf,
            model.modelObject.Find(Content.Models.Companions.Trails.Skill)!.IsActiveSelf
        );

    private static bool IsOn(string flag) =>
        flag switch
        {
            nameof(Character.isMagnet) => Player.character.isMagnet,
            nameof(Character.isSpeedUp) => Player.character.isSpeedUp,
            _ => throw new ArgumentOutOfRangeException(nameof(flag), flag, "No such effect here."),
        };
}
