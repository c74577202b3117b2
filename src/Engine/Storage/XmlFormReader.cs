using System.Collections;
using System.Xml;

namespace LaneRunner.Engine.Storage;

/// <summary>
/// Reads a document of the XML form straight into its objects, for a type whose form is plain (see
/// <see cref="XmlShape"/>). The serializer generates and compiles a reader for each root type on first use, which
/// costs a launch a noticeable pause; this one only looks the members up. It is strict: a document that it can't
/// read exactly as the serializer would, whether damaged or merely unusual, is refused, so that the serializer
/// reads it and tells what is wrong.
/// </summary>
public static class XmlFormReader
{
    private const string InstanceNamespace = "http://www.w3.org/2001/XMLSchema-instance";

    /// <summary>Whether the type's form is plain enough to be read here.</summary>
    public static bool CanRead(Type type) => XmlShape.Of(type) is not null;

    /// <summary>The document as a value of the type.</summary>
    /// <returns>False where the type's form is not plain or the text is not, in every detail, a plain document of it.</returns>
    public static bool TryRead(Type type, string text, out object? value)
    {
        value = null;
        if (XmlShape.Of(type) is not { } shape)
            return false;

        try
        {
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')));
            reader.MoveToContent();
            if (reader.NodeType != XmlNodeType.Element || !IsNamed(reader, shape.RootName))
                return false;

            value = Read(reader, shape, existing: null);
            while (reader.Read()) { }
            return true;
        }
        catch (Exception failure)
            when (failure is NotPlainException or XmlException or FormatException or OverflowException)
        {
            value = null;
            return false;
        }
    }

    // The reader stands on the value's element and is left after it.
    private static object Read(XmlReader reader, XmlShape shape, object? existing)
    {
        if (
            reader.MoveToAttribute("nil", InstanceNamespace)
            || reader.MoveToAttribute("type", InstanceNamespace)
        )
            throw new NotPlainException();
        reader.MoveToElement();

        return shape switch
        {
            ScalarShape scalar => scalar.Parse(reader.ReadElementContentAsString()),
            ListShape list => ReadList(reader, list, existing as IList),
            RecordShape record => ReadRecord(reader, record),
            _ => throw new NotPlainException(),
        };
    }

    // A list that the owner already holds is added to; an array is made anew.
    private static object ReadList(XmlReader reader, ListShape shape, IList? existing)
    {
        IList items = shape.IsArray ? shape.NewList() : existing ?? shape.NewList();
        foreach (bool isItem in Children(reader))
        {
            if (isItem && IsNamed(reader, shape.Item.ItemName))
                items.Add(Read(reader, shape.Item, existing: null));
            else
                reader.Skip();
        }
        return shape.Finish(items);
    }

    private static object ReadRecord(XmlReader reader, RecordShape shape)
    {
        object record = shape.New();
        // The serializer gives every list a record holds, whether the document names it or not.
        foreach (XmlMember member in shape.Lists)
            member.Set(record, member.Get(record) ?? ((ListShape)member.Shape).NewList());

        HashSet<XmlMember> read = [];
        Dictionary<XmlMember, IList>? flatItems = null;
        foreach (bool isElement in Children(reader))
        {
            if (
                !isElement
                || reader.NamespaceURI.Length > 0
                || !shape.Members.TryGetValue(reader.LocalName, out XmlMember? member)
            )
            {
                reader.Skip();
                continue;
            }

            if (member is { IsFlat: true, Shape: ListShape flat })
            {
                flatItems ??= [];
                if (!flatItems.TryGetValue(member, out IList? items))
                    flatItems[member] = items = flat.IsArray ? flat.NewList() : (IList)member.Get(record)!;
                items.Add(Read(reader, flat.Item, existing: null));
                continue;
            }

            // The serializer takes only the first of two elements for one member; which it takes is its own affair.
            if (!read.Add(member))
                throw new NotPlainException();

            object? held = member.Shape is ListShape ? member.Get(record) : null;
            member.Set(record, Read(reader, member.Shape, held));
        }

        // The serializer sets an array without a wrapper even where no item stands: to null.
        foreach (XmlMember member in shape.FlatArrays)
        {
            IList? items = flatItems?.GetValueOrDefault(member);
            member.Set(record, items is null ? null : ((ListShape)member.Shape).Finish(items));
        }
        return record;
    }

    /// <summary>
    /// Steps through an element's children, standing on each element child in turn (true) and on anything else that
    /// must be skipped (false), and leaves the reader after the element's end.
    /// </summary>
    private static IEnumerable<bool> Children(XmlReader reader)
    {
        if (reader.IsEmptyElement)
        {
            reader.Read();
            yield break;
        }

        reader.Read();
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA)
                throw new NotPlainException();
            if (reader.NodeType == XmlNodeType.None)
                throw new XmlException("The document ends inside an element.");
            yield return reader.NodeType == XmlNodeType.Element;
        }
        reader.ReadEndElement();
    }

    private static bool IsNamed(XmlReader reader, string name) =>
        reader.NamespaceURI.Length == 0 && reader.LocalName == name;

    private sealed class NotPlainException : Exception;
}
