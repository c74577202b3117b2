using LaneRunner.Engine.Canvas;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>The parts of a full-screen page.</summary>
/// <param name="Body">The room beneath the header and the currencies, within the margins: 672 x 1036.</param>
/// <param name="Currencies">A row under the header, for up to three <see cref="Indicators.Counter"/>s.</param>
public sealed record Page(CanvasRect Body, Label Title, Button Close, StackLayout Currencies);
