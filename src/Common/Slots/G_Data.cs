namespace LaneRunner.Common;

/// <summary>One data slot: an integer, a float and a text that are independent, and a list of sub-slots.</summary>
public sealed class G_Data
{
    private const int Unparsable = -1;

    private readonly List<G_Data> list = [];
    private G_ValueType mType;
    private Disguised iVal = new();
    private Disguised fVal = new();
    private string sVal = "";

    public int Ival
    {
        get => iVal.Int;
        set => iVal.Int = value;
    }

    public float Fval
    {
        get => fVal.Float;
        set => fVal.Float = value;
    }

    public IReadOnlyList<G_Data> SubSlots => list;

    /// <summary>The kind of the last write.</summary>
    public G_ValueType getValueType() => mType;

    public void setVal(int value) => (mType, Ival) = (G_ValueType.Int, value);

    public void setVal(float value) => (mType, Fval) = (G_ValueType.Float, value);

    public void setVal(string value) => (mType, sVal) = (G_ValueType.String, value);

    public void addVal(int amount) => setVal(Ival + amount);

    public void addVal(float amount) => setVal(Fval + amount);

    /// <summary>The integer; with <paramref name="tryParse"/>, the last value written, converted.</summary>
    public int getVali(bool tryParse = false) =>
        (tryParse, mType) switch
        {
            (true, G_ValueType.Float) => (int)Fval,
            (true, G_ValueType.String) => NumberText.ToInt(sVal) ?? Unparsable,
            _ => Ival,
        };

    /// <summary>The float; with <paramref name="tryParse"/>, the last value written, converted.</summary>
    public float getValf(bool tryParse = false) =>
        (tryParse, mType) switch
        {
            (true, G_ValueType.Int) => Ival,
            (true, G_ValueType.String) => NumberText.ToFloat(sVal) ?? Unparsable,
            _ => Fval,
        };

    /// <summary>The text; with <paramref name="tryParse"/>, the last value written, converted.</summary>
    public string getValstr(bool tryParse = false) =>
        (tryParse, mType) switch
        {
            (true, G_ValueType.Int) => NumberText.Of(Ival),
            (true, G_ValueType.Float) => NumberText.Of(Fval),
            _ => sVal,
        };

    /// <summary>Empties this slot and its sub-slots, which stay in the list.</summary>
    public void Reset()
    {
        (Ival, Fval, sVal) = (0, 0, "");
        foreach (var subSlot in list)
            subSlot.Reset();
    }

    /// <summary>The sub-slot to write, made if need be; none for a negative index.</summary>
    internal G_Data? GrowTo(int index)
    {
        while (list.Count <= index)
            list.Add(new G_Data());
        return index < 0 ? null : list[index];
    }

    /// <summary>The sub-slot to read: this slot for a negative index, and none past the end.</summary>
    internal G_Data? At(int index) => index < 0 ? this : list.ElementAtOrDefault(index);
}
