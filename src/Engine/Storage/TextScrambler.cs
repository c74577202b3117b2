using System.Text;

namespace LaneRunner.Engine.Storage;

/// <summary>Hides a text from a casual reader by regrouping its UTF-8 bytes six bits at a time. It has no key.</summary>
public static class TextScrambler
{
    // Saved games depend on this. It maps the groups onto "0" to "o", which leaves out "/", so that
    // scrambled text can be a file name.
    private const int Shift = 48;
    private const int GroupBits = 6;
    private const int GroupMask = (1 << GroupBits) - 1;

    public static string Scramble(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var result = new StringBuilder((bytes.Length * 4 + 2) / 3);
        var (bits, held) = (0, 0);
        foreach (var value in bytes)
        {
            bits = (bits << 8) | value;
            for (held += 8; held >= GroupBits; held -= GroupBits)
                result.Append(Character(bits >> (held - GroupBits)));
        }
        if (held > 0)
            result.Append(Character(bits << (GroupBits - held)));
        return result.ToString();
    }

    /// <summary>Reverses <see cref="Scramble"/>. Any other text gives nonsense, never an exception.</summary>
    public static string Unscramble(string scrambled)
    {
        var bytes = new byte[(long)scrambled.Length * GroupBits / 8];
        var (bits, held, count) = (0, 0, 0);
        foreach (var character in scrambled)
        {
            bits = (bits << GroupBits) | ((character - Shift) & GroupMask);
            held += GroupBits;
            if (held < 8)
                continue;

            held -= 8;
            bytes[count++] = (byte)(bits >> held);
        }
        return Encoding.UTF8.GetString(bytes);
    }

    private static char Character(int bits) => (char)((bits & GroupMask) + Shift);
}
