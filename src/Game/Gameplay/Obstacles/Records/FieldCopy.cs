using System.Runtime.CompilerServices;

namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Copies fields between a live object and its record, towards the one or the other, so that one list of the
/// fields that the two share both loads and saves them.
/// </summary>
internal readonly struct FieldCopy
{
    public static readonly FieldCopy Load = new(toRecord: false);
    public static readonly FieldCopy Save = new(toRecord: true);

    private readonly bool toRecord;

    private FieldCopy(bool toRecord) => this.toRecord = toRecord;

    public void Value<T>(ref T live, ref T record)
    {
        if (toRecord)
            record = live;
        else
            live = record;
    }

    /// <summary>A record keeps an enumeration by its number.</summary>
    public void Number<T>(ref T live, ref int record)
        where T : struct, Enum
    {
        if (toRecord)
            record = Unsafe.BitCast<T, int>(live);
        else
            live = Unsafe.BitCast<int, T>(record);
    }

    /// <summary>Copies the contents of an object that both sides hold one of, by its own copy.</summary>
    public void Contents<T>(T live, T record, Action<T, T> setFrom)
    {
        if (toRecord)
            setFrom(record, live);
        else
            setFrom(live, record);
    }

    /// <summary>Gives the side being written a copy of each entry of the other's list.</summary>
    public void Copies<T>(ref T[] live, ref T[] record, Converter<T, T> copyOf)
    {
        if (toRecord)
            record = Array.ConvertAll(live, copyOf);
        else
            live = Array.ConvertAll(record, copyOf);
    }

    /// <summary>
    /// A part that either side may lack. Saving writes one only where the live object has it; loading makes one
    /// from the record's, or an empty one where the record has none, unless <paramref name="orEmpty"/> is false.
    /// </summary>
    public void Part<TLive, TRecord>(
        ref TLive? live,
        ref TRecord? record,
        Action<FieldCopy, TLive, TRecord> fields,
        bool orEmpty = true
    )
        where TLive : class, new()
        where TRecord : class, new()
    {
        if (toRecord)
        {
            if (live is not null)
                record = NewRecord(live, fields);
        }
        else if (record is not null)
            live = NewLive(record, fields);
        else
            live = orEmpty ? new() : null;
    }

    /// <summary>A list of parts: saving writes it only where the live object has one; loading always makes one.</summary>
    public void Parts<TLive, TRecord>(
        ref TLive[]? live,
        ref TRecord[]? record,
        Action<FieldCopy, TLive, TRecord> fields
    )
        where TLive : class, new()
        where TRecord : class, new()
    {
        FieldCopy self = this;
        if (toRecord)
        {
            if (live is not null)
                record = Array.ConvertAll(live, part => self.NewRecord(part, fields));
        }
        else
            live = Array.ConvertAll(record ?? [], part => self.NewLive(part, fields));
    }

    private TRecord NewRecord<TLive, TRecord>(TLive live, Action<FieldCopy, TLive, TRecord> fields)
        where TRecord : new()
    {
        var record = new TRecord();
        fields(this, live, record);
        return record;
    }

    private TLive NewLive<TLive, TRecord>(TRecord record, Action<FieldCopy, TLive, TRecord> fields)
        where TLive : new()
    {
        var live = new TLive();
        fields(this, live, record);
        return live;
    }
}
