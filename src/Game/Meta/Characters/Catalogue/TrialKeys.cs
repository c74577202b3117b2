namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The saved trial of one lent thing: its end as local time text and the flag "try" + id, which is 0 while a
/// trial of a thing not yet bought is open and 1 otherwise.
/// </summary>
public sealed class TrialKeys(string endPrefix, int itemId)
{
    private const string FlagPrefix = "try";
    private const int Ended = 1;

    private string EndKey => endPrefix + NumberText.Of(itemId);
    private string FlagKey => FlagPrefix + NumberText.Of(itemId);

    /// <summary>A thing never lent ended its trial a day ago.</summary>
    public DateTime End => SavedTime.Read(EndKey);

    public bool IsOn => Clock.Now < End;

    /// <summary>Whole seconds to the end; negative once it has passed.</summary>
    public int SecondsLeft => (int)(End - Clock.Now).TotalSeconds;

    public int Flag
    {
        get => PlayerUtils.GetInt(FlagKey, Ended);
        set => PlayerUtils.Save(FlagKey, value);
    }

    /// <summary>Starts or moves a trial. Lending a thing not owned opens the discounted price.</summary>
    public void SetEnd(DateTime end, bool isOwned)
    {
        if (!isOwned)
            Flag = 0;
        SavedTime.Write(EndKey, end);
    }

    /// <summary>A purchase closes the trial.</summary>
    public void Close()
    {
        if (Flag == 0)
            Flag = Ended;
    }
}
