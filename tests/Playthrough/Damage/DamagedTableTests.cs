/*
 * Starts the game with item, role and fish tables that are damaged in different ways, and checks
 * which damage it lives with and which it refuses. Lost rows are reported and the others kept, but
 * a packaged item table without item 100 stops the start with a LaunchException, and a downloaded
 * one is dropped for the packaged one. The tests write the damage to temporary folders first, and
 * then load the content inside Isolated.Run, where the item manager and the log are read.
 */
using System.Text.RegularExpressions;
using LaneRunner.Common;
using LaneRunner.Content;
using LaneRunner.Hosting;

namespace LaneRunner.Playthrough.Damage;

public sealed class DamagedTableTests
{
    private const string Items = "Tables/data/items.xml";
    /// <summary>
    /// The number of rows in the packaged item table. It has to change with that table, since the
    /// expected counts here are taken from it.
    /// </summary>
    private const int ItemRows = 163;

    [Theory]
    [InlineData("a row")]
    [InlineData("the second half")]
    public void A_table_that_lost_part_keeps_its_other_rows_and_reports_the_loss(string loss)
    {
        using var folder = new TemporaryFolder();
        using var assets = new DamagedAssets();
        int rows;
        if (loss == "a row")
        {
            // Makes the id of a single row unreadable, so 163 - 1 = 162 rows are expected. Item
            // 100, without which the game won't start, stays whole.
            assets.Write(
                Items,
                File.ReadAllText(assets[Items]).Replace("<itemId>0</itemId>", "<itemId>abc</itemId>")
            );
            rows = ItemRows - 1;
        }
        else
        {
            // Counted before the cut, which overwrites the same file; counting afterwards would
            // look at half of what was kept.
            rows = RowsEndingInTheFirstHalf(assets[Items]);
            assets.Cut(Items);
        }

        Isolated.Run(() =>
        {
            List<string> reports = [];
            // Listens before the host and its content are made, so that reports written while the
            // tables load are caught too.
            DebugLog.Written += entry =>
            {
                if (entry.Kind == LogKind.Exception)
                    reports.Add(entry.Message);
            };
            using var game = new GameHost(
                new LaunchOptions(folder.Path) { Seed = 1, Content = GameContent.Load(assets.Path) }
            );
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);

            Assert.Equal(rows, ItemManager.instance.getItems().Count);
            Assert.Equal(1, ItemManager.instance.GetItem(ItemID.Role1).Count);
            Assert.Contains(reports, report => report.Contains("data/items", StringComparison.Ordinal));
        });
    }

    [Theory]
    [InlineData("its id unreadable")]
    [InlineData("empty")]
    [InlineData("every number at the smallest")]
    public void An_item_table_without_the_first_role_is_refused_with_the_file_named(string damage)
    {
        using var folder = new TemporaryFolder();
        using var assets = new DamagedAssets();
        string table = File.ReadAllText(assets[Items]);
        // The pattern of the last case takes only whole numbers that stand alone: in
        // <itemId>100</itemId> the 100 becomes the smallest int, while 1.5 stays, because a digit
        // beside a point or a letter is passed over. Each of the three cases leaves the table
        // without an id of 100.
        assets.Write(
            Items,
            damage switch
            {
                "its id unreadable" => table.Replace("<itemId>100</itemId>", "<itemId>x100</itemId>"),
                "empty" => "",
                _ => Regex.Replace(table, @"(?<![\w.])-?\d+(?![\w.])", "-2147483648"),
            }
        );

        // Content is loaded inside the lambda, so a refusal counts whether the loading or the host
        // throws it. The message is handed out of the isolated run to be checked.
        string reason = Isolated.Run(() =>
            Assert
                .Throws<LaunchException>(() =>
                    new GameHost(new LaunchOptions(folder.Path) { Content = GameContent.Load(assets.Path) })
                )
                .Message
        );

        Assert.Contains("assets/Tables/data/items.xml, is damaged", reason, StringComparison.Ordinal);
        Assert.Contains("100.", reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_downloaded_item_table_without_the_first_role_gives_way_to_the_packaged_one()
    {
        using var folder = new TemporaryFolder();
        string download = folder["XML/items.xml"];
        Directory.CreateDirectory(Path.GetDirectoryName(download)!);
        string packaged = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", Items));
        // Takes out the row of item 100 alone: the lazy match may cross line ends, but stops at
        // the first closing tag.
        File.WriteAllText(
            download,
            Regex.Replace(packaged, @"<Item>\s*<itemId>100</itemId>.*?</Item>", "", RegexOptions.Singleline)
        );

        Isolated.Run(() =>
        {
            using var game = new GameHost(new LaunchOptions(folder.Path) { Seed = 1 });
            for (int frame = 0; frame < 120; frame++)
                game.World.Step(1f / 60f);

            // A count of 163 shows that the packaged table is in use, since the download holds one
            // row fewer.
            Assert.Equal(ItemRows, ItemManager.instance.getItems().Count);
            Assert.Equal(1, ItemManager.instance.GetItem(ItemID.Role1).Count);
        });
        Assert.False(File.Exists(download));
    }

    [Fact]
    public void A_damaged_fish_layout_is_reported_and_the_fishing_run_goes_on_without_those_fish()
    {
        using DamagedAssets assets = new DamagedAssets().Cut("Tables/data/FishGroupData_2_12.xml");

        using Launch tool = Launch.Play("fish\nwait 3\ndump\n", "--assets", assets.Path);

        Assert.Equal("Running", (string?)tool.Verdict["state"]);
        Assert.Contains(tool.Errors, line =>
            line.Contains("(data/FishGroupData_2_12)", StringComparison.Ordinal)
        );
    }

    /// <summary>The rows whose end lies in the first half of the file, which a cut keeps whole.</summary>
    private static int RowsEndingInTheFirstHalf(string path)
    {
        // Halves bytes and not characters, with the same rounding down as the cut: of 1001 bytes,
        // 500 count. A closing tag split by the middle is not counted.
        byte[] bytes = File.ReadAllBytes(path);
        string firstHalf = System.Text.Encoding.UTF8.GetString(bytes, 0, bytes.Length / 2);
        return Regex.Count(firstHalf, "</Item>");
    }
}
