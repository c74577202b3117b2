namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A row of a table that a manager keeps by its key.</summary>
public interface IConfigContent
{
    string getID();

    /// <summary>Called once on each row after the table is read, before the row is kept.</summary>
    void init();
}
