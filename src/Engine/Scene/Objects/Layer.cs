namespace LaneRunner.Engine.Scene;

/// <summary>A named group of objects that cameras, rays and triggers can select. There are at most 32.</summary>
public readonly record struct Layer
{
    public const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;
    public static Layer UI { get; } = Named("UI");

    /// <summary>The layer's bit in a mask. It depends on the order of first use, so never store it.</summary>
    public int Index { get; }

    public string Name => Names[Index];

    /// <summary>The layer of that name, which exists from its first mention.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            int index = Names.IndexOf(name);
            if (index >= 0)
                return new Layer(index);
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"There is no room for the layer '{name}'.");

            Names.Add(name);
            return new Layer(Names.Count - 1);
        }
    }

    public override string ToString() => Name;
}
