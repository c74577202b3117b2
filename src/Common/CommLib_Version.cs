namespace LaneRunner.Common;

/// <summary>The version record of the common layer.</summary>
public static class CommLib_Version
{
    public const int version = 3;
    public const string channel = "";
    public const string desc = "本库须与服务器库和界面库配套构建";
    public const int EngineGeneration = 2;
}
