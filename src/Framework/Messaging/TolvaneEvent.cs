using System.Globalization;
using System.Runtime.CompilerServices;
using Listener = System.Action<int, LaneRunner.Framework.TolvaneEventData>;

namespace LaneRunner.Framework;

/// <summary>An event bus keyed by small integers or enumeration values. Sending allocates nothing.</summary>
public sealed partial class TolvaneEvent : TolvaneInstanceOstrel<TolvaneEvent>
{
    private const int PayloadCount = 64;

    // A removal empties its slot and never shortens the list, so a running send keeps its place.
    private readonly List<List<Listener?>?> eventList = new(32);
    private readonly Stack<(int Id, Listener Callback)> deleteList = [];
    private readonly TolvaneEventData?[] poolList = new TolvaneEventData?[PayloadCount];
    private int poolInd;
    private bool isSend;

    protected override void OnDestroy() => RemoveAll();

    public void Add<TId>(TId eventId, Listener? callback)
        where TId : struct, IConvertible
    {
        var id = ToNumber(eventId);
        if (!IsValid(id, callback))
            return;

        while (eventList.Count <= id)
            eventList.Add(null);

        var listeners = eventList[id] ??= new(4);
        if (listeners.IndexOf(null) is >= 0 and var free)
            listeners[free] = callback;
        else
            listeners.Add(callback);
    }

    /// <summary>Unregisters a callback; during a send, only when that ends, unless <paramref name="now"/> is set.</summary>
    public void Remove<TId>(TId eventId, Listener? callback, bool now = false)
        where TId : struct, IConvertible
    {
        var id = ToNumber(eventId);
        if (!IsValid(id, callback) || ListenersOf(id) is not { } listeners)
            return;

        if (isSend && !now)
            deleteList.Push((id, callback!));
        else if (listeners.IndexOf(callback) is >= 0 and var slot)
            listeners[slot] = null;
    }

    public void RemoveAll()
    {
        eventList.Clear();
        deleteList.Clear();
        isSend = false;
    }

    /// <summary>The next payload of the ring, reset. It is handed out again 64 payloads later.</summary>
    public TolvaneEventData GetEventData()
    {
        var data = poolList[poolInd] ??= new TolvaneEventData { formPool = true };
        poolInd = (poolInd + 1) % PayloadCount;
        data.Reset();
        return data;
    }

    /// <summary>Delivers a payload that came from <see cref="GetEventData"/>.</summary>
    public void Send<TId>(TId eventId, TolvaneEventData data)
        where TId : struct, IConvertible
    {
        var id = ToNumber(eventId);
        if (id < 0)
            TolvaneLog.Error("事件ID小于0出错", id);
        else if (ListenersOf(id) is not { } listeners)
            TolvaneLog.Error("事件ID未注册", id);
        else if (!data.formPool)
            TolvaneLog.Error("使用统一获取事件方式 TolvaneDispatcher.GetEvent()", id);
        else
            Deliver(id, listeners, data);
    }

    private void Deliver(int id, List<Listener?> listeners, TolvaneEventData data)
    {
        isSend = true;
        try
        {
            for (var i = 0; i < listeners.Count; i++)
                listeners[i]?.Invoke(id, data);
        }
        finally
        {
            isSend = false;
            while (deleteList.TryPop(out var removal))
                Remove(removal.Id, removal.Callback);
        }
    }

    private List<Listener?>? ListenersOf(int id) => id < eventList.Count ? eventList[id] : null;

    private static bool IsValid(int id, Listener? callback)
    {
        if (id < 0)
            TolvaneLog.Error("事件ID小于0出错", id, callback);
        else if (callback is null)
            TolvaneLog.Error("事件接收为空", id, callback);
        return id >= 0 && callback is not null;
    }

    // The general conversion would box an enumeration value on every send.
    private static int ToNumber<TId>(TId id)
        where TId : struct, IConvertible =>
        Type.GetTypeCode(typeof(TId)) == TypeCode.Int32
            ? Unsafe.BitCast<TId, int>(id)
            : id.ToInt32(CultureInfo.InvariantCulture);
}
