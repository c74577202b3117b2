namespace LaneRunner.Game.Services;

/// <summary>Carries the requests of competitions. Each tells whether it was sent.</summary>
public abstract class ICompetition
{
    public abstract bool getCompetitionData();

    public abstract bool addCompetitionData(string data);
}
