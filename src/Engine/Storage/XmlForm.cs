using System.Collections;
using System.Xml;
using System.Xml.Serialization;

namespace LaneRunner.Engine.Storage;

/// <summary>Typed objects as XML: an element for each public field and settable property.</summary>
public static class XmlForm
{
    private static readonly XmlWriterSettings Layout = new()
    {
        Encoding = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        NewLineChars = "\n",
    };

    /// <summary>The document in UTF-8.</summary>
    public static byte[] Write(object value)
    {
        if (RowTypeOf(value.GetType()) is { } row)
            value = new ArrayList((IList)value).ToArray(row);

        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, Layout))
            new XmlSerializer(value.GetType()).Serialize(writer, value, new([XmlQualifiedName.Empty]));
        return stream.ToArray();
    }

    /// <summary>A stored list is appended to the one that the constructor made; a stored array replaces it.</summary>
    /// <exception cref="InvalidDataException">The text is not a document of that type.</exception>
    public static T? Read<T>(string text)
    {
        var serializer = new XmlSerializer(RowTypeOf(typeof(T))?.MakeArrayType() ?? typeof(T));
        try
        {
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')));
            var value = serializer.Deserialize(reader);
            return (T?)(value is Array and not T ? Activator.CreateInstance(typeof(T), [value]) : value);
        }
        catch (Exception failure) when (failure is InvalidOperationException or XmlException)
        {
            throw new InvalidDataException($"{failure.Message} {failure.InnerException?.Message}", failure);
        }
    }

    // A list is stored through an array, whose form is the same. The serializer generates its code beside
    // the root type, and beside the library's list it can't refer to an assembly that may be unloaded.
    private static Type? RowTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : null;
}
