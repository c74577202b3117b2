/*
 * Checks that XMLReader exports, imports and deletes a file in a temporary folder, and that the
 * same data can be read as a resource. TestWorld supplies the resources and collects the log.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Tests.Format;

public sealed class XMLReaderTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TemporaryFolder folder = new();

    /// <summary>
    /// Makes a new reader on each use, so an import cannot lean on anything an earlier instance
    /// remembers.
    /// </summary>
    private XMLReader<string[]> Reader => new(folder.Path, "names.xml");

    private string FilePath => folder["names.xml"];

    public void Dispose()
    {
        folder.Dispose();
        world.Dispose();
    }

    [Fact]
    public void An_exported_file_reads_back_from_disk_and_as_a_resource()
    {
        string[] names = ["river", "河流"];
        Reader.ExportXMLDataInEditorMode(names);
        // Registered without an extension, yet the import must find it with ".xml" as well.
        world.Resources.Add("data/names", () => DataFile.Read(FilePath));

        Assert.Equal(names, Reader.ImportXMLDataInEditorMode());
        Assert.Equal(names, XMLReader<string[]>.ImportXMLDataInPlayingMode("data/names"));
        Assert.Equal(names, XMLReader<string[]>.ImportXMLDataInPlayingMode("data/names.xml"));

        Reader.DeleteXMLData();
        Assert.Null(Reader.ImportXMLDataInEditorMode());
        Assert.Null(XMLReader<string[]>.ImportXMLDataInPlayingMode("data/other"));
        Assert.Empty(world.Log);
    }

    [Fact]
    public void A_failed_or_empty_export_keeps_the_old_file()
    {
        Reader.ExportXMLDataInEditorMode(["old"]);

        // XML cannot hold the character \0, so this export fails on its second item, after valid
        // data. The old file must survive, and the folder may hold nothing else, such as a
        // half-written copy.
        Assert.Throws<InvalidOperationException>(() =>
            Reader.ExportXMLDataInEditorMode(["new", "\0 is no XML"])
        );
        Reader.ExportXMLDataInEditorMode(null);

        Assert.Equal(["old"], Reader.ImportXMLDataInEditorMode()!);
        Assert.Equal([FilePath], Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// Covers no content, a cut document and a wrong root element.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<ArrayOfString><string>cut")]
    [InlineData("<Other />")]
    public void Malformed_text_is_reported_and_gives_nothing(string text)
    {
        File.WriteAllText(FilePath, text);

        Assert.Null(Reader.ImportXMLDataInEditorMode());
        Assert.Equal(LogKind.Error, Assert.Single(world.Log).Kind);
    }
}
