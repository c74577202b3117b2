/*
 * Reads a small store table from text and checks the row order and the failures. The ids run 2, 1,
 * so a parser that sorted its rows would be caught.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class ParserUtilTests
{
    [Fact]
    public void Store_rows_are_read_in_order_and_a_row_without_a_field_fails_the_read()
    {
        const string Store = """
            <itemslist><items>
              <item id="2" bigspriteName="b" smallspriteName="s" price="9" title="Kite" description="d" buttonspriteName="k" />
              <item id="1" bigspriteName="b" smallspriteName="s" price="3" title="Drum" description="d" buttonspriteName="k" />
            </items></itemslist>
            """;

        Assert.Equal(
            [(2, "Kite"), (1, "Drum")],
            ParserUtil.ParseStoreItems(Store).Select(row => (row.ID, row.title))
        );
        Assert.Throws<FormatException>(() => ParserUtil.ParseRoles(Store));
        Assert.Throws<FormatException>(() =>
            ParserUtil.ParseStoreItems(Store.Replace("id=\"2\"", "id=\"two\""))
        );
        // The replacement renames the opening and the closing tag alike, so the text stays valid
        // XML and only the root's name is wrong.
        Assert.Throws<FormatException>(() => ParserUtil.ParseStoreItems(Store.Replace("itemslist", "list")));
    }
}
