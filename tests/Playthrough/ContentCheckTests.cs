using LaneRunner.Engine.Audio;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest.Checking;

namespace LaneRunner.Playthrough;

public sealed class ContentCheckTests
{
    [Fact]
    public void Unset_fields_are_found_in_hidden_children_lists_records_and_scenes_past_a_broken_builder()
    {
        using var world = new TestWorld { ExpectsExceptions = true };
        world.Resources.Add<SceneObject>("A", () => throw new InvalidOperationException("No wheels."));
        world.Resources.Add("B", Cart);
        world.Scenes.Add(0, "Yard", () => new SceneObject("Bare").Add(new Wired { seats = [] }));

        var check = new ContentCheck();

        Assert.Equal(2, check.Templates);
        Assert.Equal(
            [
                "A: can't be built: No wheels.",
                "B: Wired on 'Cart/Hidden': seats[0].cushion is not set",
                "B: Wired on 'Cart/Hidden': seats[1] is not set",
                "scene Yard: Wired on 'Bare': target is not set",
            ],
            check.Problems
        );
    }

    [Fact]
    public void Unknown_audio_keys_and_clips_are_found()
    {
        using var world = new TestWorld();
        world.Resources.Add(MusicTable.Path, () => DataFile.FromText("MusicData", "bell:Ding|Dong"));
        world.Resources.Add("Audios/Ding", () => new SoundClip("Ding", 1f, _ => { }));
        foreach (string key in new[] { "bell", "horn" })
            world.Resources.Add(key, () =>
                new SceneObject(key)
                    .Add(new SpawnEffectLoopMovie { soundName = key, target = new SceneObject("Puff") })
                    .Owner
            );

        Assert.Equal(
            [
                "horn: SpawnEffectLoopMovie on 'horn': there is no audio key 'horn'",
                "Audios/MusicData: bell: there is no clip 'Dong'",
            ],
            new ContentCheck().Problems
        );
    }

    private static SceneObject Cart()
    {
        var cart = new SceneObject("Cart");
        var hidden = new SceneObject("Hidden", cart);
        hidden.SetActive(false);
        hidden.Add(new Wired { target = cart, seats = [new Seat(), null!] });
        return cart;
    }

    private sealed class Wired : Script
    {
        public SceneObject target;
        public SceneObject? optional = null;
        public List<Seat> seats;
    }

    private sealed class Seat
    {
        public SceneObject cushion = null!;
    }
}
