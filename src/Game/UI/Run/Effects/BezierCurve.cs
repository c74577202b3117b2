namespace LaneRunner.Game.UI.Run;

/// <summary>The point of a Bezier curve of any number of control points, weighted by the Bernstein polynomials.</summary>
public static class BezierCurve
{
    /// <summary>n factorial in 32 bits; it wraps from 13! on, so the curve weighs its points by <see cref="Binomial"/>.</summary>
    public static int Factorial(int n)
    {
        if (n < 0)
            TolvaneLog.Error("n<0");
        int product = 1;
        for (int i = n; i > 1; i--)
            product = unchecked(product * i);
        return product;
    }

    /// <summary>n choose i, built as a running product so that it stays exact far past the factorials' range.</summary>
    public static double Binomial(int n, int i)
    {
        i = Math.Min(i, n - i);
        double result = 1;
        for (int k = 1; k <= i; k++)
            result = result * (n - i + k) / k;
        return result;
    }

    public static Vector3 PointAt(IReadOnlyList<Vector3> points, float f)
    {
        int n = points.Count - 1;
        double x = 0,
            y = 0,
            z = 0;
        for (int i = 0; i <= n; i++)
        {
            double weight = Binomial(n, i) * Math.Pow(1 - f, n - i) * Math.Pow(f, i);
            x += weight * points[i].X;
            y += weight * points[i].Y;
            z += weight * points[i].Z;
        }

        return new Vector3((float)x, (float)y, (float)z);
    }
}
