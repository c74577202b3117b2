namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A tester's object whose handlers log what they are called with, and a line projection to try.</summary>
public sealed class TestMain : Script
{
    public Vector3 vec1;
    public Vector3 vec2;
    public Vector3 vec3;

    public void Handler1() => TolvaneLog.Log(PointToLine(vec1, vec2, vec3));

    /// <summary>
    /// Where the foot of <paramref name="p"/> lies on the line from <paramref name="a"/> (0) to <paramref name="b"/>
    /// (1). A line of no length has its foot at 0.
    /// </summary>
    public static float PointToLine(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 line = b - a;
        float squaredLength = Vector3.Dot(line, line);
        return squaredLength == 0 ? 0 : Vector3.Dot(p - a, line) / squaredLength;
    }

    public void Test00() => TolvaneLog.Log("Test00");

    public void Test01(int value) => TolvaneLog.Log("Test01", value);

    public void Test02(int value, float amount) => TolvaneLog.Log("Test01", value, amount);

    public bool Test10()
    {
        TolvaneLog.Log("Test10");
        return true;
    }
}
