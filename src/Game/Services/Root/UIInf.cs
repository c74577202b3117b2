namespace LaneRunner.Game.Services;

/// <summary>How the services reach the screens.</summary>
public interface UIInf
{
    void ShowAlertTip(string message);

    void ShowPanel(string panelName, int depth);

    SceneObject? getPanel(string panelName);

    /// <summary>Tells the player that a page of the service can't be reached.</summary>
    void showNotePanel(NOTE_FROM from, NOTE_REASON reason, string data);
}

/// <summary>The request that could not be made.</summary>
public enum NOTE_FROM
{
    GET_CD_KEY,
    OPEN_RANK,
    GET_RANK_DATA,
    OPEN_GAME_CENTER,
}

/// <summary>Why a request could not be made.</summary>
public enum NOTE_REASON
{
    NO_NET,
}
