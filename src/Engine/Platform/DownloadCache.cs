using System.Security.Cryptography;
using System.Text;

namespace LaneRunner.Engine.Platform;

/// <summary>Downloads kept in the data folder by address and version, and served without a network.</summary>
public static class DownloadCache
{
    public static bool Has(string url, int version) => File.Exists(PathOf(url, version));

    /// <summary>Gives the kept copy of this version, or else downloads it in place of any other version.</summary>
    public static WebTransfer Get(string url, int version) =>
        new(url, (cancel, progress) => Fetch(url, PathOf(url, version), cancel, progress));

    private static async Task<byte[]> Fetch(
        string url,
        string path,
        CancellationToken cancel,
        Action<float> progress
    )
    {
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        byte[] bytes = await Web.Send(HttpMethod.Get, url, null, cancel, progress).ConfigureAwait(false);
        DirectoryInfo folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = Path.Combine(folder.FullName, Path.GetRandomFileName());
        File.WriteAllBytes(draft, bytes);
        foreach (FileInfo older in folder.GetFiles("*.download"))
            older.Delete();
        File.Move(draft, path, overwrite: true);
        return bytes;
    }

    /// <summary>The address is hashed, so that nothing in it can steer the path.</summary>
    private static string PathOf(string url, int version) =>
        Path.Combine(
            DataFolder.Path,
            "Cache",
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url))),
            FormattableString.Invariant($"{version}.download")
        );
}
