/*
 * Checks two content helpers: CustomFontGenarator, which turns an XML descriptor into a bitmap
 * font's character table, and CameraTexture, which shows a picture on a renderer. The font tests
 * share one good descriptor and spoil a single part of it for the failing cases. The picture test
 * steps the world and then looks at the material, the releases and the pending changes.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class ContentToolTests
{
    private const string Descriptor = """
        <font>
          <common scaleW="256" scaleH="128" />
          <chars count="2">
            <char id="65" x="0" y="0" width="16" height="32" xoffset="1" yoffset="2" xadvance="18" />
            <char id="66" x="64" y="32" width="8" height="16" xoffset="0" yoffset="3" xadvance="10" />
          </chars>
        </font>
        """;

    [Fact]
    public void A_font_descriptor_fills_the_table_in_picture_coordinates_with_v_counted_from_the_top() =>
        Isolated.Run(() =>
        {
            var font = new BitmapFont();

            Assert.True(new CustomFontGenarator().Generate(font, Descriptor));

            // For character 66, u is 64 / 256 = 0.25 and v is 1 - 32 / 128 = 0.75, with a height
            // of -16 / 128 = -0.125 because v falls down the picture. The second rectangle starts
            // at minus the character's height; yoffset does not enter into it.
            Assert.Equal(
                [
                    new BitmapCharacter(65, new Rect(0, 1, 16 / 256f, -0.25f), new Rect(1, -32, 16, 32), 18),
                    new BitmapCharacter(
                        66,
                        new Rect(0.25f, 0.75f, 8 / 256f, -0.125f),
                        new Rect(0, -16, 8, 16),
                        10
                    ),
                ],
                font.Characters
            );
        });

    /// <summary>
    /// The first case takes yoffset from the second character only, so the first one can be read
    /// before the fault is met; the font must still keep its old table. The others are a wrong
    /// count, a size that is no number and an unclosed root.
    /// </summary>
    [Theory]
    [InlineData("yoffset=\"3\" ", "")]
    [InlineData("count=\"2\"", "count=\"3\"")]
    [InlineData("scaleH=\"128\"", "scaleH=\"tall\"")]
    [InlineData("</font>", "")]
    public void A_faulty_font_descriptor_is_refused_and_leaves_the_font_as_it_was(
        string part,
        string replacement
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            BitmapCharacter kept = new(1, default, default, 1);
            var font = new BitmapFont { Characters = [kept] };

            Assert.False(new CustomFontGenarator().Generate(font, Descriptor.Replace(part, replacement)));

            Assert.Equal([kept], font.Characters);
        });

    [Fact]
    public void A_camera_picture_is_shown_on_its_own_copy_of_the_material_and_given_up_after_each_frame() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var shared = Material.Unlit(Color.White);
            var screen = new SceneObject("Screen");
            screen.Add(new MeshRenderer { Material = shared });
            var picture = new Texture(4, 4);
            // Takes the changes pending since the picture was made, so that those found at the end
            // come from the two frames.
            picture.TakeChanges();
            screen.Add(new CameraTexture { t = picture });

            world.Step(2);

            Assert.Same(picture, screen.Require<Renderer>().Material!.Texture);
            Assert.Null(shared.Texture);
            Assert.Equal(2, picture.Releases);
            Assert.Equal(picture.Whole, picture.TakeChanges());
        });
}
