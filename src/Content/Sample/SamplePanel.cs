/*
 * Builds a canvas panel with a greeting card and a cheer button, and keeps the number of presses
 * in the preferences. Build lays out the parts, hands the script its label and sound, and binds
 * the button to Cheer. The label starts empty: OnStart fills it from the saved count, and each
 * press updates the count and then the label.
 */
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Content.Sample;

/// <summary>A button that chimes and counts its presses in the save.</summary>
public sealed class SamplePanel : Script
{
    private const string CheersKey = "sample.cheers";
    /// <summary>
    /// The grey rectangle lies 10 lower than the white one, so it shows beneath it as an edge.
    /// </summary>
    private const string Plate = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="110" data-slice="50">
          <rect y="10" width="120" height="100" rx="38" fill="#aaa"/>
          <rect width="120" height="100" rx="38" fill="#fff"/>
        </svg>
        """;

    public Label caption;
    public SoundSource chime;

    internal static SceneObject Build()
    {
        var root = new SceneObject(nameof(SamplePanel)) { Layer = Layer.UI };
        root.Add<CanvasRect>().Stretch();
        var plate = Sprite.FromSvg("Plate", Plate);

        SceneObject card = Place(root, "Card", Alignment.Top, -40, new(620, 190));
        card.Add(new Image { Sprite = plate, Color = new Color(1f, 0.96f, 0.86f) });
        Write(card, "LaneRunner\n你好，一起跑吧！", 52, new Color(0.35f, 0.2f, 0.1f));

        SceneObject cheer = Place(root, "Cheer", Alignment.Bottom, 70, new(440, 120));
        cheer.Add(new Image { Sprite = plate, Color = new Color(0.3f, 0.75f, 0.27f) });
        SamplePanel panel = root.Add<SamplePanel>();
        panel.caption = Write(cheer, "", 44, Color.White);
        panel.chime = root.Add(new SoundSource { Clip = new SoundClip("Chime", 0.5f, Ring) });
        cheer.Add<Button>().Clicked.Bind(panel.Cheer);
        return root;
    }

    protected override void OnStart() => ShowCheers();

    private static SceneObject Place(SceneObject parent, string name, Alignment place, float y, Vector2 size)
    {
        var part = new SceneObject(name, parent) { Layer = Layer.UI };
        part.Add<CanvasRect>().Pin(place, new Vector2(0, y), size);
        return part;
    }

    /// <summary>
    /// The text is raised by 5, half the height of the plate's lower edge, to sit in the middle of
    /// its face. It takes the plate's size, so the plate must have its CanvasRect already.
    /// </summary>
    private static Label Write(SceneObject plate, string text, float size, Color color) =>
        Place(plate, "Text", Alignment.Center, 5, plate.Require<CanvasRect>().Size)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = color,
                }
            );

    private static void Ring(float[] samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SoundClip.SampleRate;
            float tone = MathF.Sin(MathF.Tau * 880 * time) + 0.5f * MathF.Sin(MathF.Tau * 1320 * time);
            // The sound rises from zero over 1/400 of a second, so that it starts without a click,
            // then dies away to about 0.0025 of its strength after half a second. The two tones
            // reach 1.5 together at most, so samples stay within 0.45.
            samples[i] = 0.3f * tone * MathF.Min(1, time * 400) * MathF.Exp(-12 * time);
        }
    }

    private void Cheer()
    {
        // The new count is stored first, because ShowCheers reads it back from the preferences.
        Preferences.SetInt(CheersKey, Preferences.GetInt(CheersKey) + 1);
        Preferences.Flush();
        chime.Play();
        ShowCheers();
    }

    private void ShowCheers() => caption.Text = $"Cheer 加油 {Preferences.GetInt(CheersKey)}";
}
