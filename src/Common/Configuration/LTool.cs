using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

/// <summary>Reads and writes typed objects as XML files, plain or scrambled.</summary>
public static class LTool
{
    /// <summary>Parses a table's text. On failure the result is left as it was.</summary>
    public static bool OpenSerializedInfoByContent<T>(string text, ref T result)
    {
        try
        {
            result = Parse<T>(text) ?? result;
            return true;
        }
        catch (InvalidDataException failure)
        {
            Log.e("OpenSerializedInfoByContent error : " + failure.Message);
            return false;
        }
    }

    /// <summary>Reads a table's file. On failure the result is left as it was.</summary>
    public static bool OpenSerializedInfo<T>(string path, ref T result)
    {
        try
        {
            return OpenSerializedInfoByContent(DecryptFile(path), ref result);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.e(failure);
            return false;
        }
    }

    public static void SerializeInfo(object value, string path, bool encrypt = true)
    {
        try
        {
            var xml = XmlForm.Write(value);
            WholeFile.Write(path, encrypt ? ScrambledFile.Pack(xml) : xml);
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is InvalidOperationException)
        {
            DebugLog.Error(failure.Message);
        }
    }

    /// <summary>Scrambles a file in place, if it exists.</summary>
    public static void EncryptFile(string path)
    {
        try
        {
            if (File.Exists(path))
                WholeFile.Write(path, ScrambledFile.Pack(File.ReadAllBytes(path)));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.d("EncryptFile --- " + failure.Message);
        }
    }

    /// <summary>The plain text of a scrambled or plain file; empty if there is no such file.</summary>
    public static string DecryptFile(string path)
    {
        if (!File.Exists(path))
            return "";

        var file = File.ReadAllBytes(path);
        try
        {
            if (ScrambledFile.Unpack(file) is { } plain)
                return plain;
        }
        catch (IOException failure)
        {
            Log.e(path + "_____DecryptFile Error : " + failure.Message);
        }
        return ScrambledFile.TextOf(file);
    }

    internal static T? Parse<T>(string text) => XmlForm.Read<T>(RefuseDocumentType(text));

    /// <summary>As <see cref="Parse{T}"/>, but a list keeps the rows that can be read, and the rest are reported.</summary>
    internal static T? ParseRows<T>(string text, Action<string> report) =>
        XmlForm.ReadRows<T>(RefuseDocumentType(text), report);

    // A document type marks a web page that came in place of the table, or an attempt to expand entities.
    private static string RefuseDocumentType(string text) =>
        text.Contains("!DOCTYPE", StringComparison.Ordinal)
            ? throw new InvalidDataException("A table may not hold a document type.")
            : text;
}
