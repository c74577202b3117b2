namespace LaneRunner.Engine.Raylib;

/// <summary>
/// Where a frame's drawing spends its time, in seconds. <paramref name="Recording"/> is the draw list made from the
/// world; <paramref name="Submitting"/> the calls that hand it to the driver, which on the processor's renderer also
/// shade the vertices and sort the triangles into tiles; <paramref name="Presenting"/> the wait while the pixels are
/// filled and the picture is shown.
/// </summary>
public readonly record struct FrameStages(double Recording, double Submitting, double Presenting);
