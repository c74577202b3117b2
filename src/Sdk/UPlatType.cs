namespace LaneRunner.Sdk;

/// <summary>The family of stores that a build is made for.</summary>
public enum UPlatType
{
    GP,
    IOS,
    CN,
}
