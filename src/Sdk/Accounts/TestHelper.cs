using System.Reflection;

namespace LaneRunner.Sdk.Accounts;

/// <summary>Finds a test server among the loaded assemblies for the editor's account service. The game ships none.</summary>
public static class TestHelper
{
    private static readonly Dictionary<string, Assembly> map = [];

    /// <summary>The first loaded assembly whose full name contains the text.</summary>
    public static Assembly? getAssembly(string namePart)
    {
        if (map.TryGetValue(namePart, out Assembly? known))
            return known;

        Assembly? found = Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly =>
            assembly.FullName?.Contains(namePart, StringComparison.Ordinal) == true
        );
        if (found is not null)
            map[namePart] = found;
        return found;
    }

    /// <summary>Sends a request to the test server, and tells whether there was one.</summary>
    public static bool invoke(
        string tag,
        string PLAT,
        Dictionary<string, string> datas,
        Action<string> callback
    )
    {
        Type? type = getAssembly("UTestHelper")
            ?.GetTypes()
            .FirstOrDefault(type => type.Name == "UServerTest");
        object? server = type
            ?.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static)
            ?.GetValue(null);
        if (server is null || type?.GetMethod("getFromServer_") is not { } request)
            return false;

        request.Invoke(server, [tag, PLAT, datas, callback]);
        return true;
    }
}
