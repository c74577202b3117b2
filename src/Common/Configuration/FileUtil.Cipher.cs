using System.Security.Cryptography;
using System.Text;

namespace LaneRunner.Common;

// DES in CBC mode, whose key of eight ASCII characters is also its IV. It is too weak to keep a secret.
public sealed partial class FileUtil
{
    /// <summary>The cipher text in Base64.</summary>
    public static string EncryptStr(string text, string key)
    {
        using var cipher = CipherFor(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), iv: cipher.Key));
    }

    public static string DecryptStr(string base64, string key)
    {
        using var cipher = CipherFor(key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(base64), iv: cipher.Key));
    }

    private static DES CipherFor(string key)
    {
        var cipher = DES.Create();
        cipher.Key = Encoding.ASCII.GetBytes(key);
        return cipher;
    }
}
