/*
 * Validates a call's setup while its machine is edited and returns the first problem found as
 * text, or an empty string. ErrorCheck keeps that text in oldError and runs Check again only when
 * SetupChanged sees a difference from the Old fields or enough clock time has gone by. Check finds
 * the component through ComponentOf, as Invoke does, then compares argument count, argument types
 * and return type in that order.
 */
using System.Reflection;

namespace LaneRunner.Game.Gameplay.Run;

// The check that whoever edits a machine sees of a call's setup. The game calls none of it.
public sealed partial class CallScript
{
    private const int CheckEverySeconds = 10;

    /// <summary>Set while the machine is being edited rather than played.</summary>
    public bool isEditing;

    public string OldBehaviour = "";
    public string OldMethodName = "";
    public List<Type> OldParameters = [];
    public Type? OldStoreResult;
    public string oldError = "";
    public int oldTime;

    private bool forceCheck;
    /// <summary>
    /// No minute equals -1, so the first check while editing is not held back.
    /// </summary>
    private int lastMinute = -1;

    /// <summary>An error text, or an empty one. While playing it tells the last one found.</summary>
    public string ErrorCheck(SceneObject? owner)
    {
        if (!isEditing)
            return oldError;

        if (SetupChanged())
        {
            OldBehaviour = behaviour.Value;
            OldMethodName = methodName.Value;
            // Copied into a list because ParameterTypes is a lazy query over the live parameters;
            // kept as it is, it would show no change.
            OldParameters = [.. ParameterTypes];
            OldStoreResult = storeResult?.ValueType;
            forceCheck = true;
        }

        DateTime now = Clock.Now;
        int second = now.Second;
        // Seconds restart at 0, so their difference counts only within one minute: after a check
        // at 12 the next is due at 22, after one at 55 at the turn of the minute, where 0 - 55
        // alone would block it.
        bool isNewMinute = now.Minute != lastMinute;
        if (!forceCheck && !isNewMinute && second - oldTime < CheckEverySeconds)
            return oldError;

        (forceCheck, oldTime, lastMinute) = (false, second, now.Minute);
        oldError = Check(owner);
        return oldError;
    }

    private bool SetupChanged() =>
        OldBehaviour != behaviour.Value
        || OldMethodName != methodName.Value
        || !OldParameters.SequenceEqual(ParameterTypes)
        || OldStoreResult != storeResult?.ValueType;

    private string Check(SceneObject? owner)
    {
        if (behaviour.Value.Length == 0 || methodName.Value.Length == 0)
            return "类名、函数名必填字段";
        if (owner is null)
            return "找不到类对象";
        if (ComponentOf(owner) is not { } component)
            return "找不到类";
        IReadOnlyList<MethodInfo> named = NamedCall.MethodsNamed(component.GetType(), methodName.Value);
        if (named.Count == 0)
            return "找不到函数";

        MethodInfo method = named[0];
        ParameterInfo[] expected = method.GetParameters();
        string list = string.Concat(
            expected.Select(parameter => $"\n{parameter.Name}: {parameter.ParameterType}")
        );
        if (expected.Length != parameters.Count)
            return $"参数数量不正确:\n当前为 {NumberText.Of(parameters.Count)} 应为 {NumberText.Of(expected.Length)}{list}";

        for (int i = 0; i < expected.Length; i++)
        {
            // Types must be identical, as in MethodOf; a derived type is reported too.
            if (parameters[i].ValueType != expected[i].ParameterType)
                return $"参数类型错误: {expected[i].Name}\n 参数 {NumberText.Of(i + 1)} ({parameters[i].ValueType}) 应为类型: {expected[i].ParameterType}{list}";
        }

        if (method.ReturnType == typeof(void))
            return storeResult is null ? "" : "方法没有返回值.\n 无需设置返回对象.";
        return storeResult is null || storeResult.ValueType == method.ReturnType
            ? ""
            : $"存储结果是错误的类型.\n 应该的类型: {method.ReturnType}";
    }
}
