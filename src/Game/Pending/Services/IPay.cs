namespace LaneRunner.Game.Services;

/// <summary>The store behind the billing facade.</summary>
public class IPay;

public sealed class PAY_Editor : IPay;

public sealed class PAY_GP : IPay;
