using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

/// <summary>The scrambler of saved keys, values and tables. Despite its name it computes no digest.</summary>
public static class MD5Code
{
    public static string Encode(string text) => TextScrambler.Scramble(text);

    public static string Decode(string scrambled) => TextScrambler.Unscramble(scrambled);
}
