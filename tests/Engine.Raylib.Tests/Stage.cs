using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Raylib.Tests;

/// <summary>A window with bars at its sides, and a camera at the origin that sees 20 units of height at z = 10.</summary>
internal sealed class Stage : IDisposable
{
    public Stage(bool isThrottled = false)
    {
        Window = GameWindow.Open(new WindowOptions { Size = (300, 320), IsThrottled = isThrottled });
        Window.FitScreen();
    }

    public TestWorld World { get; } = new();
    public GameWindow Window { get; }
    public Camera Camera { get; } = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });

    /// <summary>Checks the picture where it shows each point (x, y) of the plane z = 10.</summary>
    public void Expect(params (float X, float Y, Color Color)[] spots)
    {
        const float PixelsPerUnit = 16;
        var picture = Window.Capture();
        foreach (var (x, y, expected) in spots)
        {
            var (column, row) = (
                picture.Width / 2f + x * PixelsPerUnit,
                picture.Height / 2f - y * PixelsPerUnit
            );
            AssertNear(expected, picture[(int)column, (int)row], $"at ({x}, {y})");
        }
    }

    public static void AssertNear(Color expected, Color actual, string where = "") =>
        Assert.True(((Vector4)(expected - actual)).Length < 0.04f, $"{actual} {where} is not {expected}");

    public void Dispose()
    {
        Window.Dispose();
        World.Dispose();
    }
}
