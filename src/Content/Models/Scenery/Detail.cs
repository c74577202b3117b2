namespace LaneRunner.Content.Models.Scenery;

/// <summary>The distance that a model is made for. A far one keeps the outline and drops what is small.</summary>
public enum Detail
{
    Near,
    Far,
}
