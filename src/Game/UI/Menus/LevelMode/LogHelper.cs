namespace LaneRunner.Game.Meta.Missions;

/// <summary>Puts a log code in the level slot while a play log is sent, and the level back afterwards.</summary>
public sealed class LogHelper
{
    private static LogHelper? instance;

    public int m_oldGameLvel;

    /// <summary>No operation changes the mode, so a level's play log goes out with the code -4.</summary>
    public int gameModel;

    public static LogHelper intance => instance ??= new LogHelper();

    public void switchLevel()
    {
        m_oldGameLvel = GameDataManager.getVali(G_DataType.Game_Level);
        int? code = gameModel switch
        {
            0 => -4,
            2 => -2,
            -1 => -3,
            _ => null,
        };
        if (code is { } value)
            GameDataManager.setVal(G_DataType.Game_Level, value);
    }

    public void restoreLevel() => GameDataManager.setVal(G_DataType.Game_Level, m_oldGameLvel);
}
