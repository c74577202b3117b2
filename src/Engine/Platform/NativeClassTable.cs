/*
 * Maps names to one world's native classes; Define reuses an existing class, so repeated calls add
 * handlers to the same object.
 */
namespace LaneRunner.Engine.Platform;

/// <summary>A world's native classes. Those that make text arrays are always there.</summary>
internal sealed class NativeClassTable : WorldSystem
{
    private readonly Dictionary<string, NativeClass> classes = [];

    public NativeClassTable()
    {
        // Defined without handlers, so that looking the class up succeeds and it can be passed to
        // newInstance.
        Define(NativeClass.TextClassName);
        Define(NativeClass.ArrayClassName)
            .On("newInstance", (NativeClass _, int length) => new string[length])
            .On("set", (string[] array, int index, string text) => array.SetValue(text, index));
    }

    public object Activity { get; } = new();

    public NativeClass? Find(string name) => classes.GetValueOrDefault(name);

    public NativeClass Define(string name) => Find(name) ?? (classes[name] = new NativeClass(name));
}
