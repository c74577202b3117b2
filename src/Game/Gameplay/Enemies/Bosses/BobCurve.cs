namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The swell that a boss's coins and bombs bob on, for templates that bring no curve of their own.</summary>
public static class BobCurve
{
    /// <summary>
    /// Keys at quarters of half a sine, played back and forth, without the middle one: (0, 0), (0.25, 0.5),
    /// (0.75, -0.5), (1, 0).
    /// </summary>
    public static Curve Build()
    {
        List<CurveKey> keys =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => new CurveKey(i * 0.25f, 0.5f * MathF.Sin(i * MathF.PI / 2))),
        ];
        keys.RemoveAt(2);
        return new Curve(keys) { Wrap = CurveWrap.PingPong };
    }
}
