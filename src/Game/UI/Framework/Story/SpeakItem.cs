namespace LaneRunner.Game.UI.Framework;

/// <summary>One line of a story conversation: who says it, what, and for how long.</summary>
public sealed class SpeakItem
{
    public int ID;

    /// <summary>The sprite of the speaker's head.</summary>
    public string headIcon = "xx";

    public string messeage = "";

    /// <summary>The item presented beside the line; -1 for none.</summary>
    public int showItemID;

    /// <summary>Which of the panel's head places the speaker stands in.</summary>
    public int appearWay;

    /// <summary>"Y" lets a tap move on to the next line.</summary>
    public string strBreak = "N";

    /// <summary>Seconds until the line moves on by itself.</summary>
    public float time;

    /// <summary>The speaker's name.</summary>
    public string name = "";

    public bool isBreak => strBreak == "Y";

    public void init() { }
}
