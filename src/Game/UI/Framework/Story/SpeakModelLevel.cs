using System.Xml.Serialization;

namespace LaneRunner.Game.UI.Framework;

/// <summary>One story conversation: its lines, and the progress at which it is due.</summary>
public sealed class SpeakModelLevel
{
    private const char Separator = '_';

    public int ID;

    /// <summary>The count of passed levels at which the conversation is due.</summary>
    public int level;

    /// <summary>The ids of the lines, in order, joined by "_".</summary>
    public string speaks = "";

    /// <summary>"Y": shown only until a conversation has been seen at its level.</summary>
    public string once = "N";

    /// <summary>1: the story guide follows the conversation.</summary>
    public int hasGuid;

    public int guidItem;

    public int guidToType;

    public string? guidMessage;

    [XmlIgnore]
    public List<int> speaksList = [];

    public bool isOnce => once == "Y";

    /// <summary>Reads the line ids, passing over pieces that are not numbers.</summary>
    public void init() =>
        speaksList = [
            .. speaks
                .Split(Separator)
                .Select(piece => int.TryParse(piece, out int id) ? id : (int?)null)
                .OfType<int>(),
        ];
}
