namespace LaneRunner.Game.UI.Framework;

/// <summary>The panel of story conversations.</summary>
public sealed class UISpeak : Script
{
    /// <summary>Tells whether a conversation began.</summary>
    public static bool Show(int speakId, CallBack_Void? callback) => false;
}
