/*
 * Holds the palette and the sprites that the sheets, strips and toasts draw with. The sprites are
 * SVG text composed here and handed to Sprite.FromSvg through Draw; Emblem and Sliced wrap Draw
 * for tiles with a line drawing and for shapes that stretch between fixed borders. They are static
 * fields, so they are made once and shared by whatever shows them. Rounded and Ring are white and
 * take their colour from the Image that uses them, while the others carry their own colours.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>The platform's colours and pictures: flat and calm, so that nobody takes its sheets for the game's panels.</summary>
internal static class SheetArt
{
    /// <summary>
    /// Parts.Rounded divides the radius it is asked for by this to scale the sprite's borders, so a
    /// radius of 24 gives 0.5. It must equal the rx and the border of Rounded below, or corners
    /// come out at the wrong size.
    /// </summary>
    public const float RoundedRadius = 48;

    /// <summary>
    /// The SVG texts below repeat some of these colours as literals: 3d5ae0 in Emblem and Tag,
    /// e6ebfd in Tag and ffe9b8 in Gift. A change here doesn't reach them.
    /// </summary>
    public static readonly Color Accent = Color.Hex(0x3D5AE0);
    public static readonly Color PaleAccent = Color.Hex(0xE6EBFD);
    public static readonly Color Amber = Color.Hex(0x8A5300);
    public static readonly Color PaleAmber = Color.Hex(0xFFE9B8);
    public static readonly Color Ink = Color.Hex(0x1C2233);
    public static readonly Color Muted = Color.Hex(0x626B82);
    public static readonly Color Line = Color.Hex(0xE3E6EF);
    public static readonly Color Mist = Color.Hex(0xF3F5FA);
    public static readonly Color Night = Color.Hex(0x10131F);

    /// <summary>
    /// Borders of 48 on a side of 100 leave a strip of 4 in the middle to stretch, so the corners
    /// keep their shape at any size.
    /// </summary>
    public static readonly Sprite Rounded = Sliced(
        nameof(Rounded),
        100,
        48,
        """<rect width="100" height="100" rx="48" fill="#fff"/>"""
    );

    /// <summary>
    /// The stroke of 4 is centred 2 inside the edge, so its outer radius is 55 + 2 = 57, the same
    /// as the border. SheetButton stretches the ring 9 beyond a face 96 high, which makes 114, or
    /// twice 57: its ends are then half circles that run parallel to the face's.
    /// </summary>
    public static readonly Sprite Ring = Sliced(
        nameof(Ring),
        118,
        57,
        """<rect x="2" y="2" width="114" height="114" rx="55" fill="none" stroke="#fff" stroke-width="4"/>"""
    );

    /// <summary>
    /// Emblem paths are stroked and not filled, in a box of 56 by 56.
    /// </summary>
    public static readonly Sprite Bag = Emblem(nameof(Bag), "M17 22h22l2 19H15z M23 26v-7a5 5 0 0 1 10 0v7");
    public static readonly Sprite Play = Emblem(nameof(Play), "M22 17l18 11-18 11z");
    public static readonly Sprite Envelope = Emblem(nameof(Envelope), "M14 18h28v21H14z M14 19l14 11 14-11");
    /// <summary>
    /// An arc that ends exactly where it starts isn't drawn, so the circle stops .1 to the side and
    /// z closes it. The last stroke is only half a unit long; its round caps make it the dot of the
    /// i.
    /// </summary>
    public static readonly Sprite Info = Emblem(
        nameof(Info),
        "M28 13a15 15 0 1 0 .1 0z M28 27v9 M28 20.5v.5"
    );
    public static readonly Sprite Shield = Emblem(
        nameof(Shield),
        "M28 13l12 5v9c0 8-5 13-12 16-7-3-12-8-12-16v-9z M23 28l4 4 7-8",
        "#1f9d63"
    );

    /// <summary>
    /// Later shapes cover earlier ones: the lid hides the foot of the bow, and the ribbon comes
    /// last to cross both lid and box, from 39 to 90.
    /// </summary>
    public static readonly Sprite Gift = Draw(
        nameof(Gift),
        112,
        112,
        """
        <rect width="112" height="112" rx="28" fill="#ffe9b8"/>
        <path d="M56 39C46 17 28 28 40 38zM56 39C66 17 84 28 72 38z" fill="none" stroke="#ffab1f"
              stroke-width="6" stroke-linejoin="round"/>
        <rect x="28" y="52" width="56" height="38" rx="6" fill="#e2493f"/>
        <rect x="23" y="39" width="66" height="18" rx="5" fill="#ff6a5c"/>
        <rect x="50" y="39" width="12" height="51" fill="#ffc94a"/>
        """
    );

    /// <summary>Goods of any kind: the store knows their name and price, not what they hold.</summary>
    public static readonly Sprite Tag = Draw(
        nameof(Tag),
        112,
        112,
        """
        <rect width="112" height="112" rx="28" fill="#e6ebfd"/>
        <path d="M30 30h30l26 26-30 30-26-26z" fill="#3d5ae0" stroke="#27307a" stroke-width="5"
              stroke-linejoin="round"/>
        <circle cx="44" cy="44" r="6" fill="#e6ebfd"/>
        <path d="M52 66l14-14M58 72l14-14" stroke="#e6ebfd" stroke-width="5" stroke-linecap="round"/>
        """
    );

    /// <summary>
    /// The width follows the sheet's row, 688 - 2 * 36 = 616, but the shapes and the clip repeat
    /// 616 as a literal and must change with it. Order matters here too: the nearest hill is drawn
    /// after the board's legs to hide their feet, and the board after both to cover their tops.
    /// </summary>
    public static readonly Sprite Poster = Draw(
        nameof(Poster),
        (int)SheetLayout.Width,
        420,
        """
        <defs>
          <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="#6f8cff"/><stop offset=".55" stop-color="#c4b8fa"/>
            <stop offset=".85" stop-color="#ffdcc0"/>
          </linearGradient>
          <clipPath id="frame"><rect width="616" height="420" rx="28"/></clipPath>
        </defs>
        <g clip-path="url(#frame)">
          <rect width="616" height="420" fill="url(#sky)"/>
          <circle cx="524" cy="296" r="84" fill="#fff3d0" opacity=".35"/>
          <circle cx="524" cy="296" r="54" fill="#fff3d0"/>
          <g fill="#fff" opacity=".85">
            <path d="M40 96a18 18 0 0 1 6-35 28 28 0 0 1 52-6 21 21 0 0 1 22 41z"/>
            <path d="M494 84a14 14 0 0 1 5-27 22 22 0 0 1 41-5 16 16 0 0 1 18 32z"/>
          </g>
          <path d="M0 310Q90 236 200 300T420 316 616 300V420H0z" fill="#8d8fe8"/>
          <path d="M0 362Q140 312 300 350T616 338V420H0z" fill="#5d68d4"/>
          <path d="M204 280h14v110h-14zM398 280h14v110h-14z" fill="#27307a"/>
          <path d="M0 396Q200 362 360 382T616 378V420H0z" fill="#3846ad"/>
          <rect x="148" y="96" width="320" height="196" rx="22" fill="#27307a"/>
          <rect x="160" y="108" width="296" height="172" rx="12" fill="#fff"/>
          <rect x="176" y="124" width="264" height="140" rx="8" fill="none" stroke="#b9c4f5" stroke-width="3"
                stroke-dasharray="12 10"/>
          <circle cx="308" cy="194" r="44" fill="#ffab1f"/>
          <path d="M297 175l32 19-32 19z" fill="#fff" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>
          <g fill="#27307a">
            <path d="M66 400l24-76 24 76zM108 398l16-50 16 50zM506 396l20-62 20 62z"/>
          </g>
        </g>
        """
    );

    /// <summary>A white line drawing on a coloured tile.</summary>
    private static Sprite Emblem(string name, string path, string tile = "#3d5ae0") =>
        Draw(
            name,
            56,
            56,
            $"""
            <rect width="56" height="56" rx="16" fill="{tile}"/>
            <path d="{path}" fill="none" stroke="#fff" stroke-width="3.2" stroke-linecap="round" stroke-linejoin="round"/>
            """
        );

    /// <summary>
    /// The border reaches Sprite.FromSvg as a data-slice attribute on the svg element.
    /// </summary>
    private static Sprite Sliced(string name, int side, int border, string shapes) =>
        Draw(name, side, side, shapes, $"data-slice='{border}'");

    /// <summary>
    /// The shapes go in unescaped, so they must be well-formed markup. There is no viewBox, so
    /// their units are those of width and height.
    /// </summary>
    private static Sprite Draw(string name, int width, int height, string shapes, string attributes = "") =>
        Sprite.FromSvg(
            $"Platform/{name}",
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' {attributes}>{shapes}</svg>"
        );
}
