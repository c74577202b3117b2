using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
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

    [Fact]
    public void Unknown_sprites_in_tables_are_found()
    {
        using var world = new TestWorld();
        ImageUtil.AddSprite("coin", Sprite.FromSvg("coin", """<svg width="1" height="1"/>"""));
        world.Resources.Add("items", () =>
            DataFile.FromText(
                "items",
                "<spriteName>coin</spriteName><spriteName></spriteName><icon>moon</icon>"
            )
        );

        Assert.Equal(["items: there is no sprite 'moon'"], new ContentCheck().Problems);
    }

    [Fact]
    public void Faults_of_a_shown_panel_are_found_but_not_in_hidden_or_scrolled_parts()
    {
        using var world = new TestWorld();
        world.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        CanvasRoot canvas = CanvasRoot.Create("P");
        canvas.Group("Dead", 100, 100).Pressable();
        canvas.Group("Astray", 100, 100).At(330, 0).Pressable(() => { });
        canvas.Group("Hidden", 100, 100).Pressable().Hidden();
        canvas.Group("View", 200, 200).List().Group("Far", 100, 3000).Pressable(() => { });
        canvas.Text("Far too long", TextStyle.Body).Sized(60, 30);
        world.Step();

        Assert.Equal(
            [
                "Button on 'P/Dead': has no handler",
                "Button on 'P/Astray': lies off screen",
                "Label on 'P/Text': \"Far too long\" overflows its box",
            ],
            ShownPanelCheck.ProblemsOf(canvas.Owner)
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
