using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

// A pet that comes from an egg: the player hatches it on a clock, then feeds the cracked egg until it hatches.
public sealed partial class PetConfig
{
    private const int FromEgg = 1;
    private const string StateKey = "curEggStateLocal";
    private const string BrokenTimeKey = "EggBrokenTime";

    /// <summary>The saved egg state; a value that is no state reads as an egg.</summary>
    [XmlIgnore]
    public EggState curEggStateLocal
    {
        get =>
            PlayerUtils.GetInt(StateKey + NumberText.Of(m_PetId), (int)EggState.Egg) switch
            {
                (int)EggState.Hatched => EggState.Hatched,
                (int)EggState.BrokenEgg => EggState.BrokenEgg,
                (int)EggState.Hatching => EggState.Hatching,
                _ => EggState.Egg,
            };
        set => PlayerUtils.Save(StateKey + NumberText.Of(m_PetId), (int)value);
    }

    /// <summary>When hatching ends; an egg without a saved end finished a day ago.</summary>
    [XmlIgnore]
    public DateTime EggBrokenTime
    {
        get => SavedTime.Read(BrokenTimeKey + NumberText.Of(m_PetId));
        set => SavedTime.Write(BrokenTimeKey + NumberText.Of(m_PetId), value);
    }

    /// <summary>The pet's egg state now. A cracked egg that has been fed enough hatches here for good.</summary>
    public EggState getPetEggState()
    {
        if (isFeedFromEgg != FromEgg)
            return EggState.Hatched;
        if (!isGet())
            return EggState.Egg;

        EggState stored = curEggStateLocal;
        if (stored == EggState.Hatching && Clock.Now >= EggBrokenTime)
            return IsFedToHatch ? EggState.Hatched : EggState.BrokenEgg;
        if (stored == EggState.BrokenEgg)
            curEggStateLocal = IsFedToHatch ? EggState.Hatched : EggState.BrokenEgg;
        return curEggStateLocal;
    }

    /// <summary>Starts the hatching clock of an egg; any other pet ignores it.</summary>
    public void StartHatch(Action? callback)
    {
        if (isFeedFromEgg != FromEgg)
            return;

        EggBrokenTime = Clock.Now.AddSeconds(BrokenSecTime);
        curEggStateLocal = EggState.Hatching;
        callback?.Invoke();
    }

    /// <summary>The diamonds that end the hatching at once: one per started minute left.</summary>
    public int SkipHatchPrice() => Math.Max(0, (int)(EggBrokenTime - Clock.Now).TotalSeconds) / 60 + 1;

    private bool IsFedToHatch => petFeedLevel + 1 >= HatchFeedLevel;
}
