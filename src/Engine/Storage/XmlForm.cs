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
        if (XmlFormReader.TryRead(typeof(T), text, out object? plain))
            return (T?)plain;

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

    /// <summary>
    /// Reads a list or an array row by row, where a whole read fails: a row that is not of the type is reported and
    /// left out, and a document that breaks off keeps the rows before the break. Another type is read whole.
    /// </summary>
    /// <param name="report">Is told, in a line, of each row left out and of the break.</param>
    /// <exception cref="InvalidDataException">
    /// The text is no document of that type: its root can't be read, or it is not a list and fails.
    /// </exception>
    public static T? ReadRows<T>(string text, Action<string> report)
    {
        Type? row = RowTypeOf(typeof(T)) ?? (typeof(T).IsArray ? typeof(T).GetElementType() : null);
        if (row is null)
            return Read<T>(text);

        try
        {
            return Read<T>(text);
        }
        catch (InvalidDataException)
        {
            Array rows = ReadEachRow(text, row, report);
            return (T)(typeof(T).IsArray ? rows : Activator.CreateInstance(typeof(T), [rows])!);
        }
    }

    private static Array ReadEachRow(string text, Type row, Action<string> report)
    {
        var serializer = new XmlSerializer(row.MakeArrayType());
        var rows = new ArrayList();
        using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')));
        var lines = (IXmlLineInfo)reader;
        bool isInside = false;
        try
        {
            reader.MoveToContent();
            string root = reader.Name;
            if (!serializer.CanDeserialize(reader))
                throw new InvalidDataException($"{root} is no list of {row.Name}.");
            if (reader.IsEmptyElement)
                return rows.ToArray(row);
            isInside = reader.Read();

            while (reader.MoveToContent() == XmlNodeType.Element)
            {
                int line = lines.LineNumber;
                string one = $"<{root}>{RowText(reader)}</{root}>";
                try
                {
                    using var rowReader = XmlReader.Create(new StringReader(one));
                    rows.AddRange((Array)serializer.Deserialize(rowReader)!);
                }
                catch (InvalidOperationException failure)
                {
                    report(
                        $"The row at line {line} is left out: {failure.InnerException?.Message ?? failure.Message}"
                    );
                }
                reader.Read();
            }
        }
        catch (XmlException failure)
        {
            if (!isInside)
                throw new InvalidDataException(failure.Message, failure);
            report(
                $"The list breaks off at line {failure.LineNumber}; the {rows.Count} rows before it stand."
            );
        }
        return rows.ToArray(row);
    }

    /// <summary>
    /// The row that the reader stands on. The reader is left on the row's end, where the row's own outer text would
    /// move it on, so that a break after a whole row can't take the row with it.
    /// </summary>
    private static string RowText(XmlReader reader)
    {
        using XmlReader row = reader.ReadSubtree();
        row.MoveToContent();
        return row.ReadOuterXml();
    }

    // A list is stored through an array, whose form is the same. The serializer generates its code beside
    // the root type, and beside the library's list it can't refer to an assembly that may be unloaded.
    private static Type? RowTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : null;
}
