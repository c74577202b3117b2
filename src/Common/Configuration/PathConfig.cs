/*
 * Joins a root, a folder for the kind of file, a name and an extension into a path, without
 * creating the folder or checking that the file exists.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Common;

/// <summary>Where each kind of configuration file lives.</summary>
public static class PathConfig
{
    /// <summary>The files that ship with the game.</summary>
    public static string PATH_DIR_LOCAL => PackageFolder.Path;

    /// <summary>The data folder, which holds installed updates.</summary>
    public static string PATH_DIR_EXTERN => DataFolder.Path;

    /// <summary>Downloads that are not yet installed.</summary>
    public static string PATH_DIR_TEMP => PATH_DIR_EXTERN + "/temp/";

    /// <summary>
    /// The name "shop" as XML gives the data folder followed by /XML/shop.xml; with external false,
    /// the same tail follows the package's folder.
    /// </summary>
    public static string getFilePath(ConfigType type, string name, bool external = true) =>
        (external ? PATH_DIR_EXTERN : PATH_DIR_LOCAL) + FolderOf(type) + name + ExtensionOf(type);

    public static string getTmpFilePath(ConfigType type, string name) =>
        getTmpDirPath(type) + name + ExtensionOf(type);

    public static string getDirPath(ConfigType type) => PATH_DIR_EXTERN + FolderOf(type);

    public static string getTmpDirPath(ConfigType type) => PATH_DIR_TEMP + FolderOf(type);

    /// <summary>
    /// Starts and ends with a slash, since callers add no separator of their own.
    /// </summary>
    private static string FolderOf(ConfigType type) =>
        type switch
        {
            ConfigType.XML => "/XML/",
            ConfigType.PREFAB => "/PREFAB/",
            ConfigType.TEXT => "/TEXT/",
            ConfigType.IMAGE => "/IMG/",
            _ => "/",
        };

    /// <summary>
    /// TEXT and NONE add nothing, so their names must already carry any extension.
    /// </summary>
    private static string ExtensionOf(ConfigType type) =>
        type switch
        {
            ConfigType.XML => ".xml",
            ConfigType.PREFAB => TemplateBundle.Extension,
            ConfigType.IMAGE => ".png",
            _ => "",
        };
}
