using System.Reflection;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Enemies;

namespace LaneRunner.RoadSystem.Tests.Records;

/// <summary>Makes records in which every stored field holds something other than its default.</summary>
internal sealed class RecordSamples
{
    public static readonly string[] Movements =
    [
        "meetEnemy",
        "dontMeetEnemy",
        "runAfterEnemy",
        "backEnemy",
        "staticEnemy",
        "defendEnemy",
    ];

    private static readonly string[] RunTimeOnly = ["isHitSpawnTest", "animTarget", "anim"];

    private int counter = 1000;

    public static bool IsLevelDesign(Type type) =>
        type.Namespace!.StartsWith(typeof(ObstacleGroupData).Namespace!, StringComparison.Ordinal);

    /// <summary>
    /// The fields of a record that belong in a file, base class first: for level design every public one, so that a
    /// field left out of its Serialize shows; for the rest those that Serialize names.
    /// </summary>
    public static IEnumerable<FieldInfo> StoredFields(Type type)
    {
        HashSet<string> named = [.. Described(type).Select(stored => stored.Field)];
        return type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => IsLevelDesign(type) || named.Contains(field.Name))
            .Where(field => field.FieldType != typeof(SceneObject) && !RunTimeOnly.Contains(field.Name))
            .OrderBy(field => field.DeclaringType == type);
    }

    /// <summary>Every stored value of a record and its nested ones, each with its path.</summary>
    public static IEnumerable<(string Path, object? Value)> Flatten(object? value, string path = "") =>
        value switch
        {
            IDataSerializable => StoredFields(value.GetType())
                .SelectMany(field => Flatten(field.GetValue(value), $"{path}.{field.Name}"))
                .Prepend((path, value.GetType())),
            Array array => array
                .Cast<object?>()
                .SelectMany((element, i) => Flatten(element, $"{path}[{i}]"))
                .Prepend((path, array.Length)),
            _ => [(path, value)],
        };

    public IDataSerializable Make(Type type) =>
        Fill(
            (IDataSerializable)
                Activator.CreateInstance(type == typeof(ObstaclesBaseData) ? typeof(FishBossData) : type)!
        );

    public IDataSerializable Fill(IDataSerializable record)
    {
        foreach (var field in StoredFields(record.GetType()))
            field.SetValue(
                record,
                FamilyMember(record.GetType(), field) ?? Other(field.FieldType, field.GetValue(record))
            );

        // Two numbers decide what else is stored, and so can't be arbitrary.
        if (record is ObstaclesBaseData special)
            special.classType = (int)ObstaclesBaseDataType.章鱼Boss;
        if (record is EnemyControlData enemy)
        {
            enemy.crossType = counter % Movements.Length;
            foreach (var unused in Movements.Except([Movements[enemy.crossType]]))
                typeof(EnemyControlData).GetField(unused)!.SetValue(enemy, null);
        }

        return record;
    }

    /// <summary>For a field that holds one of a family of generators or modifiers: its last kind.</summary>
    private IDataSerializable? FamilyMember(Type owner, FieldInfo field)
    {
        if (
            field.FieldType.IsArray
            || Described(owner).FirstOrDefault(stored => stored.Field == field.Name).Factory
                is not { } factory
        )
            return null;

        return Fill(factory.GetInstance(factory.GetTypes().Keys.Max())!);
    }

    private static IReadOnlyList<StoredField> Described(Type type) =>
        DataSerializer.Describe((IDataSerializable)Activator.CreateInstance(type)!);

    private object Other(Type type, object? current)
    {
        var n = counter++;
        return current switch
        {
            bool flag => !flag,
            int => n,
            float => n + 0.5f,
            Vector2 => new Vector2(n, -1f),
            Vector3 => new Vector3(n, -1f, -2f),
            Vector4 => new Vector4(n, -1f, -2f, -3f),
            Quaternion => new Quaternion(n, -1f, -2f, -3f),
            ByteColor => new ByteColor((byte)n, 1, 2, 3),
            Enum => Enum.GetValues(type).Cast<object>().Last(constant => !constant.Equals(current)),
            _ when type == typeof(string) => $"路 {n}",
            _ when type.IsArray => TwoOf(type.GetElementType()!),
            _ => Make(type),
        };
    }

    private Array TwoOf(Type type)
    {
        var array = Array.CreateInstance(type, 2);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Other(type, array.GetValue(i)), i);
        return array;
    }
}
