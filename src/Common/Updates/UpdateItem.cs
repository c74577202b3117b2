namespace LaneRunner.Common;

/// <summary>One file of a manifest.</summary>
public sealed class UpdateItem
{
    /// <summary>The name without folder or extension.</summary>
    public string fileName = "fileName";

    public int id;
    public string url = "url";

    /// <summary>The version that the manifest asks for.</summary>
    public int version = 1;

    /// <summary>The installed version. A negative one asks for the downloaded copies to be removed.</summary>
    public int localVer;

    /// <summary>The version that was last downloaded into the temporary folder.</summary>
    public int downloadVer;

    public ConfigType type = ConfigType.XML;

    internal string InstalledPath => PathConfig.getFilePath(type, fileName);
    internal string TemporaryPath => PathConfig.getTmpFilePath(type, fileName);

    /// <summary>
    /// Whether its paths stay inside its type's folder on every system. A file of no type would lie
    /// beside the saved game.
    /// </summary>
    internal bool HasSafePath =>
        type != ConfigType.NONE
        && fileName is not null
        && fileName.Trim('.', ' ').Length > 0
        && !fileName.Any(character => character is '/' or '\\' or ':' || char.IsControl(character));
}
