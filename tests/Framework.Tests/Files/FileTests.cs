/*
 * Tests the XML list loader and the file helpers against packaged resources held in the test world
 * and real files in a temporary folder. Packaged lists are registered with the world before they
 * are loaded by name, while saved lists go through the package folder and are read back by path.
 * Both fixtures belong to one test case and are released in Dispose.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Framework.Tests;

public sealed class FileTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TemporaryFolder folder = new();

    private static TolvaneXMLLoader Loader => TolvaneXMLLoader.Instance;

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The name is accepted with or without its extension, and a leading byte order mark is
    /// tolerated. An unknown element is skipped, and an item without a count keeps the field's
    /// initial 1. An unregistered name gives null, which callers must tell apart from the empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData("Fish/Ring", "<items><item><other /><count>3</count></item><item /></items>", new[] { 3, 1 })]
    [InlineData("Fish/Ring.xml", "\uFEFF<items />", new int[0])]
    [InlineData("Fish/Absent", "", null)]
    public void A_packaged_list_loads_by_name(string name, string xml, int[]? counts)
    {
        world.Resources.Add("Fish/Ring", () => DataFile.FromText("Ring", xml));

        Assert.Equal(counts, Loader.Load<Shoal>(name)?.Select(shoal => shoal.count));
    }

    [Fact]
    public void A_list_saved_as_a_resource_is_a_file_that_a_path_with_the_word_Resources_reads()
    {
        // Save takes a bare name and writes below this folder's Resources directory, so the path
        // has to be redirected before saving.
        PackageFolder.Path = folder.Path;

        Loader.Save(new TolvaneXMLListInfo<Shoal> { Items = [new() { count = 7 }] }, "Ring");

        // Only the end of the file is compared, which leaves whatever precedes the root element
        // open.
        Assert.EndsWith(
            "<items>\n  <item>\n    <count>7</count>\n  </item>\n</items>",
            File.ReadAllText(folder["Resources/Ring.xml"]),
            StringComparison.Ordinal
        );
        Assert.Equal(7, Loader.Load<Shoal>(folder["Resources/Ring"])![0].count);
        Assert.Null(Loader.Load<Shoal>(folder["Resources/Absent"]));
    }

    [Fact]
    public void Files_are_listed_breadth_first()
    {
        Directory.CreateDirectory(folder["a/b"]);
        Array.ForEach(["a/b/deep.xml", "a/near.xml", "a/near.txt", "top.xml"], file =>
            File.WriteAllText(folder[file], "")
        );

        // Files of the top folder come first, then those of a, then those of a/b, even though the
        // deepest was written first. The .txt file is filtered out by extension.
        Assert.Equal(
            ["top.xml", "near.xml", "deep.xml"],
            TolvaneFileUtil.GetAllFilePath(folder.Path, ".xml").Select(Path.GetFileName)
        );
        Assert.Single(TolvaneFileUtil.GetAllFilePath(folder.Path, ".xml", includeSubfolders: false));
    }

    /// <summary>
    /// The split falls at the last separator of either kind and then at the last dot after it, so
    /// b.c.d gives the name b.c and the extension d. A part that is absent comes back empty, not
    /// null.
    /// </summary>
    [Theory]
    [InlineData(@"a\b/c.txt", @"a\b", "c", "txt")]
    [InlineData(@"a\b.c.d", "a", "b.c", "d")]
    [InlineData("plain", "", "plain", "")]
    public void A_name_splits_into_folder_name_and_extension(
        string file,
        string path,
        string name,
        string extension
    ) =>
        Assert.Equal(
            (path, name, extension),
            (
                TolvaneFileUtil.GetFilePath(file),
                TolvaneFileUtil.GetFileName(file),
                TolvaneFileUtil.GetFileExt(file)
            )
        );

    public sealed class Shoal : TolvaneXMLItemInfo
    {
        public int count = 1;
    }
}
