/*
 * Tests the widgets that show a count as pictures: level marks, digit sprites, position nodes and
 * page dots. Each test adds a widget with few or no pictures to a shared holder, calls init or
 * refresh, and compares sprite names, positions and active flags. Several call it twice, because
 * these widgets keep the pictures they have made and hide the surplus, so what an earlier call
 * left behind matters.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class CounterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the stage and its world exist before the
    /// holder is created.
    /// </summary>
    private readonly CellStage stage = new();
    private readonly SceneObject holder = new("Holder");

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(7, 5, "on on on on on")]
    [InlineData(2, 2, "on on off off off")]
    [InlineData(-1, 0, "off off off off off")]
    public void Level_marks_light_as_many_as_are_reached_of_those_there_are(
        int reached,
        int lit,
        string sprites
    )
    {
        var marks = holder.Add(
            new UILevelStar
            {
                m_listBlood = [.. Enumerable.Range(0, 5).Select(i => CellStage.AddImage(holder, $"star{i}"))],
                m_stringBlood = "on",
                m_stringEmpty = "off",
            }
        );

        // The level is held within 0 and the number of marks: 7 lights all five and -1 lights
        // none.
        marks.init(reached);

        Assert.Equal((lit, 5), (marks.GetBloodNumber(), marks.GetBloodCount()));
        Assert.Equal(sprites, string.Join(' ', marks.m_listBlood.Select(CellStage.SpriteOf)));
    }

    [Fact]
    public void A_mark_without_its_drawing_is_hidden()
    {
        // "gone" is not in the stage's atlas, so the lookup finds no sprite and the image is
        // switched off.
        var marks = holder.Add(
            new UILevelStar
            {
                m_listBlood = [CellStage.AddImage(holder, "star")],
                m_stringBlood = "gone",
                m_stringEmpty = "off",
            }
        );

        marks.init(1);

        Assert.False(marks.m_listBlood[0].IsEnabled);
    }

    [Theory]
    [InlineData(0, 0, 20, 30)]
    [InlineData(0.5f, 0.5f, -30, 0)]
    [InlineData(2, -1, -80, 30)]
    public void A_number_of_digit_pictures_lies_touching_with_its_anchor_on_the_origin(
        float anchorX,
        float anchorY,
        float firstCentre,
        float centreY
    )
    {
        // "3", "1" and "2" are 40, 20 and 40 wide and 60 high: 100 in all. The anchor is clamped to 0..1.
        UINumber number = Number(new Vector2(anchorX, anchorY));

        number.init("312");

        float[] centres = [.. number.m_listSprite.Select(digit => digit.Owner.LocalPosition.X)];
        // With anchor 0 the row starts at 0, so the centres are 20, 50 and 80. With 0.5 it starts
        // at -50 and the first centre is -30. An anchor of 2 counts as 1, so the row starts at
        // -100 and the first centre is -80.
        Assert.Equal([firstCentre, firstCentre + 30, firstCentre + 60], centres);
        Assert.All(number.m_listSprite, digit => Assert.Equal(centreY, digit.Owner.LocalPosition.Y));
    }

    [Fact]
    public void A_shorter_number_hides_the_digits_left_over()
    {
        UINumber number = Number(Vector2.Zero);

        number.init("345");
        number.init("12");

        // The third digit is kept with its old picture, 5, and only made inactive.
        Assert.Equal(["number_1", "number_2", "number_5"], number.m_listSprite.Select(CellStage.SpriteOf));
        Assert.Equal([true, true, false], number.m_listSprite.Select(digit => digit.Owner.IsActiveSelf));
    }

    [Fact]
    public void Position_nodes_are_centred_with_one_filled_and_the_rest_hidden()
    {
        var nodes = holder.Add(
            new UIPositionPoint
            {
                m_listNode = [CellStage.AddImage(holder, "node")],
                m_nodeInterval = 40,
                m_spriteNodesEmpty = "off",
                m_spriteNodesFill = "on",
            }
        );

        // Grows the list from one node to five, so that the second call has two to hide.
        nodes.init(4, 5);
        nodes.init(1, 3);

        // Three nodes 40 apart are centred on the origin, and the current index 1 is the middle
        // one.
        Assert.Equal([-40f, 0, 40], nodes.m_listNode.Take(3).Select(node => node.Owner.LocalPosition.X));
        Assert.Equal(["off", "on", "off"], nodes.m_listNode.Take(3).Select(CellStage.SpriteOf));
        Assert.Equal(
            [true, true, true, false, false],
            nodes.m_listNode.Select(node => node.Owner.IsActiveSelf)
        );
        // A count of zero has no node to fill and must hide them all.
        nodes.init(0, 0);
        Assert.DoesNotContain(nodes.m_listNode, node => node.Owner.IsActiveSelf);
    }

    [Theory]
    [InlineData(3, 0, true, "off off off on")]
    [InlineData(3, 2, false, "off on off -")]
    [InlineData(2, 1, true, "on off off")]
    public void Page_dots_mark_the_current_page_and_the_gift_slot_marks_page_0(
        int count,
        int current,
        bool isWithGift,
        string expected
    )
    {
        var dots = holder.Add(new IndexWithCountRow { sprites = [Sprite("off"), Sprite("on")] });

        // A row that had more pages first.
        dots.refresh(4, 1, true, null);
        dots.refresh(count, current, isWithGift, null);

        // Page n is the dot at index n - 1, and the gift slot follows the last page. With three
        // pages and current 0, index 3 lights up. Without a gift that slot is hidden, shown here
        // as "-".
        IEnumerable<string> shown = dots
            .ImageList.Take(count + 1)
            .Select(dot => dot.Owner.IsActiveSelf ? CellStage.SpriteOf(dot) : "-");
        Assert.Equal(expected, string.Join(' ', shown));
        Assert.DoesNotContain(dots.ImageList.Skip(count + 1), dot => dot.Owner.IsActiveSelf);
    }

    [Fact]
    public void The_servers_hidden_places_apply_to_new_dots_only()
    {
        var dots = holder.Add(new IndexWithCountRow { sprites = [Sprite("off"), Sprite("on")] });

        // Makes two dots and hides place 2, which is index 1.
        dots.refresh(1, 1, false, [2]);
        // Makes the two dots still missing. Place 1 is listed but already exists, so it stays
        // visible. Place 2 stays hidden although it is no longer listed, and the new place 3
        // starts hidden.
        dots.refresh(3, 1, false, [1, 3]);

        Assert.Equal([true, false, false], dots.ImageList.Take(3).Select(dot => dot.Owner.IsActiveSelf));
        Assert.Equal(["0", "1", "2", "3"], dots.ImageList.Select(dot => dot.Owner.Name));
    }

    private static Sprite Sprite(string name) => ImageUtil.GetSprite(name)!;

    /// <summary>
    /// Starts with one digit picture, so longer numbers make the widget add more. Each character
    /// fills the {0} in the sprite name.
    /// </summary>
    private UINumber Number(Vector2 anchor) =>
        holder.Add(
            new UINumber
            {
                m_listSprite = [CellStage.AddImage(holder, "digit")],
                m_anchor = anchor,
                m_stringName = "number_{0}",
            }
        );
}
