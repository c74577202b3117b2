using System.Text;

namespace LaneRunner.Engine.Scene;

/// <summary>A packaged file, such as a table or a road segment.</summary>
public sealed class DataFile(string name, byte[] bytes) : IAsset
{
    /// <summary>The file's name without folder or extension.</summary>
    public string Name => name;

    public byte[] Bytes => bytes;

    /// <summary>The contents as UTF-8, without a byte-order mark.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public static DataFile Read(string file) =>
        new(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));

    public static DataFile FromText(string name, string text) => new(name, Encoding.UTF8.GetBytes(text));
}
