using LaneRunner.Engine.Storage;

namespace LaneRunner.Framework;

/// <summary>The toolkit's reversible text scrambler. Despite its name it computes no digest.</summary>
public static class TolvaneMD5Code
{
    public static string Encode(string text) => TextScrambler.Scramble(text);

    public static string Decode(string scrambled) => TextScrambler.Unscramble(scrambled);
}
