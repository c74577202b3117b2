/*
 * Exercises how FileUtil finds, reads, writes and replaces files, with a fresh TestWorld for each
 * case. Packaged tables go in through world.Package, while downloaded copies are written straight
 * to the path that Downloaded gives. Most tests set one copy against the other and check which
 * contents came back and whether the bad file is gone. The rest cover name replacement, failed
 * writes, pictures, bundles and the cipher.
 */
using System.Text;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Common.Tests;

public sealed class FileUtilTests : IDisposable
{
    /// <summary>
    /// The price comes before the id, an unknown element sits between them and desc is absent, so
    /// one row checks that order doesn't matter, strangers are skipped and defaults stay.
    /// </summary>
    private const string Table = """
        <ArrayOfPayConfigItem>
          <PayConfigItem><priceInMoney>0.5</priceInMoney><unknown /><id>7</id></PayConfigItem>
        </ArrayOfPayConfigItem>
        """;

    private readonly TestWorld world = new();
    private List<PayConfigItem> rows = [];

    private static string Downloaded => PathConfig.getFilePath(ConfigType.XML, "prices");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("plain")]
    [InlineData("marked")]
    [InlineData("scrambled")]
    public void A_packaged_table_loads_in_each_form_and_keeps_the_defaults_of_absent_fields(string form)
    {
        var scrambled = MD5Code.Encode(Table);
        // Writes the length as two bytes of seven bits, low bits first, with the top bit of the
        // first byte saying that more follows: 300 becomes 0xAC, 0x02, read back as 44 + 2 * 128.
        // This holds for lengths below 16384, and only while the scrambled text is ASCII, since it
        // counts characters, not bytes.
        byte[] length = [(byte)(scrambled.Length | 0x80), (byte)(scrambled.Length >> 7)];
        world.Package(
            "prices",
            form == "scrambled"
                ? [5, 0, 0, 0, 1, 0, 0, 0, 20, 0, 0, 0, .. length, .. Encoding.UTF8.GetBytes(scrambled)]
                : Encoding.UTF8.GetBytes(form == "marked" ? "\uFEFF" + Table : Table)
        );

        // The result doesn't say whether loading worked: it is false here after a good load, and
        // true below when a damaged download was discarded.
        Assert.False(FileUtil.loadConfig("prices", ref rows));

        var row = Assert.Single(rows);
        Assert.Equal((7, 0.5f, "desc"), (row.id, row.priceInMoney, row.desc));
    }

    [Fact]
    public void A_downloaded_copy_wins_unless_the_default_is_asked_for()
    {
        world.Package("prices", Encoding.UTF8.GetBytes(Table));
        FileUtil.writeConfigToFile("prices", new List<PayConfigItem> { new() { desc = "金币" } });

        // The download already exists at this point, so id 7 can only come from the packaged
        // table.
        FileUtil.loadConfig("prices", ref rows, isDefault: true);
        Assert.Equal(7, rows[0].id);
        FileUtil.loadConfig("prices", ref rows);
        Assert.Equal("金币", rows[0].desc);
        // The same first byte as in the scrambled form above, so a written table isn't plain XML.
        Assert.Equal(5, File.ReadAllBytes(Downloaded)[0]);
    }

    /// <summary>
    /// The cases are an empty file, unclosed XML, a wrong root, a DOCTYPE mentioned only in a
    /// comment, a length of 127 with 9 bytes after it, and a length whose bytes keep announcing
    /// another. The last two need the 12 bytes in front to reach the length at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<ArrayOfPayConfigItem><PayConfigItem>")]
    [InlineData("<ArrayOfItem />")]
    [InlineData("<!-- !DOCTYPE --><ArrayOfPayConfigItem />")]
    [InlineData("\u0005\0\0\0fillfill\u007Fcut short")]
    [InlineData("\u0005\0\0\0fillfill\u00FF\u00FF\u00FF\u00FF\u00FF")]
    public void A_damaged_download_is_thrown_away_for_the_packaged_copy(string contents)
    {
        world.Package("prices", Encoding.UTF8.GetBytes(Table));
        // WriteAllText doesn't create missing folders, so the path has to be prepared first.
        FileUtil.makesureFileExist(Downloaded);
        File.WriteAllText(Downloaded, contents, Encoding.Latin1);

        Assert.True(FileUtil.loadConfig("prices", ref rows));
        Assert.Equal(7, rows[0].id);
        // A second load would report true again if the damaged file were still there.
        Assert.False(FileUtil.loadConfig("prices", ref rows));
    }

    [Fact]
    public void A_missing_or_broken_packaged_table_leaves_the_result_and_is_reported()
    {
        world.ExpectsExceptions = true;
        world.Package("broken", "<oops"u8.ToArray());
        world.Package("empty", []);
        // Kept to show that the ref argument still points to the same list, not merely to an equal
        // one.
        var passed = rows;

        FileUtil.loadConfig("absent", ref rows);
        FileUtil.loadConfig("broken", ref rows);
        FileUtil.loadConfig("empty", ref rows);

        Assert.Same(passed, rows);
        // Only the table that doesn't exist counts as missing. The broken and the empty one are
        // found, and are logged as exceptions that name them.
        Assert.Equal(["data/absent"], Resources.Missing);
        Assert.All(["data/broken", "data/empty"], table =>
            Assert.Contains(world.Log, entry =>
                entry.Kind == LogKind.Exception && entry.Message.Contains(table)
            )
        );
    }

    [Fact]
    public void The_first_enabled_replacement_of_a_name_counts()
    {
        (string From, string To, bool On)[] map =
        [
            ("a", "x", false),
            ("a", "y", true),
            ("a", "z", true),
            ("b", "", true),
            ("c", "w", true),
        ];
        new SceneObject("Files").Add(
            new FileUtil
            {
                replaceCfgNames =
                [
                    .. map.Select(row => new ReplaceCfgItem
                    {
                        oriFileName = row.From,
                        replacedFileName = row.To,
                        enable = row.On,
                    }),
                ],
            }
        );

        Assert.Equal(["y", "b", "w"], new[] { "a", "b", "c" }.Select(FileUtil.CheckReplaceFile));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_nothing_behind()
    {
        // A folder in the file's place makes the write fail. GetFiles doesn't list folders, so the
        // check below sees only files left over from the attempt.
        Directory.CreateDirectory(Downloaded);

        Assert.False(FileUtil.writeToFile([1], Downloaded));
        Assert.Empty(Directory.GetFiles(FileUtil.GetRootDir()));
    }

    [Fact]
    public void A_file_scrambled_in_place_reads_back()
    {
        FileUtil.makesureFileExist(Downloaded);
        File.WriteAllText(Downloaded, "abc");
        // DecryptFile also accepts a file that was never scrambled and returns its text unchanged.
        Assert.Equal("abc", LTool.DecryptFile(Downloaded));

        LTool.EncryptFile(Downloaded);

        // Left plain, the file would be 3 bytes long, so the length proves that it was rewritten.
        Assert.Equal(("abc", 17), (LTool.DecryptFile(Downloaded), File.ReadAllBytes(Downloaded).Length));
    }

    [Fact]
    public void A_damaged_picture_is_thrown_away_for_the_packaged_one()
    {
        var path = PathConfig.getFilePath(ConfigType.IMAGE, "banner");
        world.Resources.Add("banner", () => new Texture(3, 2));
        // Three bytes that are no picture. The width of 3 checked below belongs to the packaged
        // texture.
        FileUtil.writeToFile([1, 2, 3], path);
        Texture? loaded = null;

        FileUtil.getImg("banner", (picture, _) => loaded = picture);

        Assert.Equal((3, false), (loaded?.Width, File.Exists(path)));
    }

    [Fact]
    public void A_bundle_builds_the_template_that_is_asked_for()
    {
        var built = false;
        // The factory sets the flag as it runs, so built shows that the template was really made
        // and not just found in the list.
        world.Resources.Add("Pets/Owl", () => new SceneObject((built = true).ToString()));
        var path = PathConfig.getFilePath(ConfigType.PREFAB, "pets");
        FileUtil.makesureFileExist(path);
        // A bundle is a text file with one template path on each line, and "Owl" is matched to
        // "Pets/Owl".
        File.WriteAllLines(path, ["Pets/Cat", "Pets/Owl"]);

        var routine = new SceneObject("Host")
            .Add<ConfigUpdateManager>()
            .StartRoutine(FileUtil.getAsset("pets", "Owl"));

        // The routine advances only when the world steps, so the wait condition does the stepping.
        // After 20 seconds it gives up and the assertion fails.
        Assert.True(
            SpinWait.SpinUntil(() => world.Step() is not null && routine.IsDone, TimeSpan.FromSeconds(20))
        );
        Assert.True(built);
    }

    [Fact]
    public void The_cipher_agrees_with_other_implementations()
    {
        // A fixed text checks more than a round trip would: a change to the key, padding or text
        // encoding made in both directions would still round-trip, but would no longer read
        // existing data.
        Assert.Equal("DINOJ644SFJ68jYtiOHo1Q==", FileUtil.EncryptStr("金币 coins", "12345678"));
        Assert.Equal("金币 coins", FileUtil.DecryptStr("DINOJ644SFJ68jYtiOHo1Q==", "12345678"));
    }
}
