/*
 * Finds a point on a cubic Bézier curve by de Casteljau's scheme: three blends, then two, then
 * one, all at the same t.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Evaluates a cubic Bézier curve by repeated blending.</summary>
internal static class CubicBezier
{
    public static Vector3 At(Vector3 start, Vector3 startControl, Vector3 endControl, Vector3 end, float t) =>
        At(start, startControl, endControl, end, t, Vector3.Lerp);

    public static T At<T>(T start, T startControl, T endControl, T end, float t, Func<T, T, float, T> blend)
    {
        // Both blends of the second round use this one, so it is computed once.
        T middle = blend(startControl, endControl, t);
        return blend(
            blend(blend(start, startControl, t), middle, t),
            blend(middle, blend(endControl, end, t), t),
            t
        );
    }
}
