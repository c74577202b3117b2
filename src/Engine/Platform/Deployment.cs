namespace LaneRunner.Engine.Platform;

/// <summary>Named values that belong to an installation and not to the code: server addresses and keys.</summary>
public static class Deployment
{
    private static Dictionary<string, string> Values => World.Current.System<State>().Values;

    public static string Get(string name, string fallback = "") => Values.GetValueOrDefault(name, fallback);

    public static void Set(string name, string value) => Values[name] = value;

    private sealed class State : WorldSystem
    {
        public Dictionary<string, string> Values { get; } = [];
    }
}
