namespace LaneRunner.Playtest.Checking;

/// <summary>Something that must hold for every component of every template and scene.</summary>
internal interface IContentRule
{
    /// <summary>One line for each thing that is wrong. The caller adds where the component is.</summary>
    IEnumerable<string> ProblemsOf(Component component);
}
