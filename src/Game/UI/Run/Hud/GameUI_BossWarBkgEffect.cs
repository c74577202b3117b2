namespace LaneRunner.Game.UI.Run;

/// <summary>The panel behind the boss's tap mode; all it shows comes from its layout.</summary>
public sealed class GameUI_BossWarBkgEffect : Script;
