/*
 * Checks how XmlForm.ReadRows saves what it can from a damaged list. Readable rows are kept in
 * order, and each loss is passed to the callback as one report. Only a text without the expected
 * root is refused outright, with an InvalidDataException.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Engine.Tests.Storage;

public sealed class XmlFormTests
{
    private const string Good =
        "<ArrayOfRow><Row><id>1</id></Row><Row><id>2</id></Row><Row><id>3</id></Row></ArrayOfRow>";

    /// <summary>
    /// A bad row costs one report and so does a torn end. The fourth case has both: row "x" is
    /// dropped, the root's end tag is cut, and rows 1 and 3 remain with two reports.
    /// </summary>
    [Theory]
    [InlineData(Good, "1,2,3", 0)]
    [InlineData(
        "<ArrayOfRow><Row><id>1</id></Row><Row><id>x</id></Row><Row><id>3</id></Row></ArrayOfRow>",
        "1,3",
        1
    )]
    [InlineData("<ArrayOfRow><Row><id>1</id></Row><Row><id>2</id></Row><Row><i", "1,2", 1)]
    [InlineData("<ArrayOfRow><Row><id>1</id></Row><Row><id>x</id></Row><Row><id>3</id></Row></Arr", "1,3", 2)]
    [InlineData("<ArrayOfRow />", "", 0)]
    public void A_list_keeps_the_rows_that_can_be_read_and_reports_the_rest(
        string text,
        string ids,
        int reports
    )
    {
        List<string> told = [];

        List<Row> rows = XmlForm.ReadRows<List<Row>>(text, told.Add)!;

        Assert.Equal(ids, string.Join(',', rows.Select(row => row.id)));
        Assert.Equal(reports, told.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<Arr")]
    [InlineData("<ArrayOfOther><Row><id>1</id></Row></ArrayOfOther>")]
    [InlineData("plain text")]
    public void A_text_that_is_no_list_of_the_rows_is_refused(string text) =>
        Assert.Throws<InvalidDataException>(() => XmlForm.ReadRows<List<Row>>(text, _ => { }));

    public sealed class Row
    {
        public int id;
    }
}
