namespace LaneRunner.Common;

// These announce a write to a data slot. They carry no value: a listener reads the slot.

/// <summary>The game status was written.</summary>
public sealed class G_GameStatusEvent() : GameEvent(Tag)
{
    public const string Tag = "G_GameStatusEvent";
}

/// <summary>The player's health was written.</summary>
public sealed class G_HealthEvent() : GameEvent(Tag)
{
    public const string Tag = "G_HealthEvent";
}

/// <summary>The run's coin count was written.</summary>
public sealed class G_CollectionCoinEvent() : GameEvent(Tag)
{
    public const string Tag = "G_CollectionCoinEvent";
}

/// <summary>The run's count of beaten opponents was written.</summary>
public sealed class G_KillNpcEvent() : GameEvent(Tag)
{
    public const string Tag = "G_KillNpcEvent";
}

/// <summary>The time left was written.</summary>
public sealed class G_TimeRemainChangeEvent() : GameEvent(Tag)
{
    public const string Tag = "TimeRemainChangeEvent";
}

/// <summary>The task progress was written.</summary>
public sealed class G_TaskProgressChangeEvent() : GameEvent(Tag)
{
    public const string Tag = "G_TaskProgressChangeEvent";
}

/// <summary>The last prop used was written.</summary>
public sealed class G_ConsumeEvent(int consumeItemId) : GameEvent(Tag)
{
    public const string Tag = "G_ConsumeEvent";

    public int itemId = consumeItemId;
}
