namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Decides which pickup rows carry an invitation, by the player's country.</summary>
public sealed class Invitation : Script
{
    public InvitationInfo[] config = [];
    public int curRange;
    public int targetRange;
    public int curCount;
    public InvitationInfo? curConfig;
    public int countryId;

    public void Init(int country)
    {
        countryId = country;
        curCount = 0;
        curConfig = GetCurrentInfo(country);
        Reset();
    }

    public void Reset()
    {
        curRange = 0;
        if (curConfig != null)
            targetRange = Chance.Range(curConfig.minRange, curConfig.maxRange + 1);
    }

    /// <summary>Counts a scheme, and tells whether an invitation is due on it. Never without a row in use.</summary>
    public bool CheckInvitationCreated()
    {
        if (curConfig == null || curCount >= curConfig.maxCount)
            return false;
        if (curRange < targetRange)
        {
            curRange++;
            return false;
        }

        curCount++;
        Reset();
        return true;
    }

    public InvitationInfo? GetCurrentInfo(int id) => Array.Find(config, row => row.id == id);

    public void AddInvitation()
    {
        GameRunUI.instance.OrNull()?.ShowEndlessTarget();
        GameDataManager.addVal(G_DataType.红包, 1);
    }
}

/// <summary>How many schemes apart, and how many in all, invitations come for one country.</summary>
public sealed class InvitationInfo
{
    public int id;
    public int minRange;
    public int maxRange;
    public int maxCount;
}
