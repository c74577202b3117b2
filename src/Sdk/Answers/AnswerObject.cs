using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk.Answers;

/// <summary>Makes the named objects to which the platform sends its answers.</summary>
internal static class AnswerObject
{
    /// <summary>The prefix and the time in ticks, which no other request shares.</summary>
    public static string UniqueName(string prefix) => prefix + NumberText.Of(Clock.Now.Ticks);

    /// <summary>Makes the object and gives its name back, to be passed with the request.</summary>
    public static string Create(string name, Component receiver)
    {
        new SceneObject(name).Add(receiver);
        return name;
    }

    /// <summary>Makes an object of a unique name that takes one text.</summary>
    public static string ForText(string prefix, Action<string> callback) =>
        Create(UniqueName(prefix), new OnStringResult { callback = callback });
}
