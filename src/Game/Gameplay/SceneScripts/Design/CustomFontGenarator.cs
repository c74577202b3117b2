using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Fills a picture font's character table from the XML descriptor that bitmap-font tools write. A tool for building
/// the content: nothing in the game calls it.
/// </summary>
public sealed class CustomFontGenarator : Script
{
    /// <summary>Whether the descriptor was read whole; on any fault the font is left as it was.</summary>
    public bool Generate(BitmapFont font, string descriptor)
    {
        try
        {
            XElement root = XElement.Parse(descriptor);
            if (root.Name != "font")
                throw new MissingException($"<{root.Name}> is not a font");

            font.Characters = ReadCharacters(root);
            return true;
        }
        catch (Exception fault)
            when (fault is XmlException or FormatException or OverflowException or MissingException)
        {
            TolvaneLog.Warning("The font descriptor is refused:", fault.Message);
            return false;
        }
    }

    private static BitmapCharacter[] ReadCharacters(XElement font)
    {
        XElement common = Child(font, "common");
        XElement chars = Child(font, "chars");
        float width = Number(common, "scaleW");
        float height = Number(common, "scaleH");
        XElement[] rows = [.. chars.Elements("char")];
        int count = (int)Number(chars, "count");
        if (count > rows.Length)
            throw new MissingException($"{count} characters are announced and {rows.Length} given");

        var characters = new BitmapCharacter[count];
        for (int i = 0; i < count; i++)
        {
            XElement row = rows[i];
            int x = Whole(row, "x");
            int y = Whole(row, "y");
            int w = Whole(row, "width");
            int h = Whole(row, "height");
            int left = Whole(row, "xoffset");
            // The descriptor must have it, though glyphs are placed on their baseline by their height alone.
            _ = Whole(row, "yoffset");
            characters[i] = new BitmapCharacter(
                Whole(row, "id"),
                new Rect(x / width, 1 - y / height, w / width, -h / height),
                new Rect(left, -h, w, h),
                Whole(row, "xadvance")
            );
        }
        return characters;
    }

    private static XElement Child(XElement parent, string name) =>
        parent.Element(name) ?? throw new MissingException($"no <{name}>");

    private static float Number(XElement element, string name) =>
        float.Parse(Attribute(element, name), CultureInfo.InvariantCulture);

    private static int Whole(XElement element, string name) =>
        int.Parse(Attribute(element, name), CultureInfo.InvariantCulture);

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new MissingException($"<{element.Name}> has no {name}");

    private sealed class MissingException(string message) : Exception(message);
}
