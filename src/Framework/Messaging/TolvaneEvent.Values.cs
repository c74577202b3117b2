/*
 * Packs values of one type into a payload from the ring and hands it to the general Send, which
 * checks the id and calls the listeners. Listeners read the fields of that type and can't tell an
 * omitted second value from its default. They must copy what they want to keep, because the
 * payload is reset and refilled once the ring comes round.
 */
namespace LaneRunner.Framework;

// Short forms of Send, which put one or two values into a fresh payload.
public sealed partial class TolvaneEvent
{
    public void Send<TId>(TId eventId, bool first, bool second = false)
        where TId : struct, IConvertible
    {
        var data = GetEventData();
        (data.bool_1, data.bool_2) = (first, second);
        Send(eventId, data);
    }

    public void Send<TId>(TId eventId, int first, int second = 0)
        where TId : struct, IConvertible
    {
        // A listener that sends in turn draws the next payload, so this one stays intact for the
        // listeners after it until 64 more are handed out.
        var data = GetEventData();
        (data.int_1, data.int_2) = (first, second);
        Send(eventId, data);
    }

    public void Send<TId>(TId eventId, float first, float second = 0)
        where TId : struct, IConvertible
    {
        var data = GetEventData();
        (data.float_1, data.float_2) = (first, second);
        Send(eventId, data);
    }

    public void Send<TId>(TId eventId, string first, string second = "")
        where TId : struct, IConvertible
    {
        var data = GetEventData();
        (data.string_1, data.string_2) = (first, second);
        Send(eventId, data);
    }

    public void Send<TId>(TId eventId, Vector3 first, Vector3 second = default)
        where TId : struct, IConvertible
    {
        var data = GetEventData();
        (data.vector3_1, data.vector3_2) = (first, second);
        Send(eventId, data);
    }

    /// <summary>
    /// Identity is no compile-time constant and can't be a default argument, so null stands for an
    /// omitted rotation.
    /// </summary>
    public void Send<TId>(TId eventId, Quaternion first, Quaternion? second = null)
        where TId : struct, IConvertible
    {
        var data = GetEventData();
        (data.quaternion_1, data.quaternion_2) = (first, second ?? Quaternion.Identity);
        Send(eventId, data);
    }

    /// <summary>
    /// Under the name Send, an object parameter would also take arguments with no closer overload,
    /// such as a double, and box them.
    /// </summary>
    public void SendObject<TId>(TId eventId, object? first, object? second = null)
        where TId : struct, IConvertible
    {
        var data = GetEventData();
        (data.object_1, data.object_2) = (first, second);
        Send(eventId, data);
    }
}
