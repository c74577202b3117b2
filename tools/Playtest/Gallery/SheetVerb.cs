/*
 * Draws the chosen models into one PNG of square cells. Run turns the options into view directions
 * and a cell size, then stages and dresses each model and photographs it, either once per view or,
 * when clips are named, once per pose through Poses. The cells gather in one list whose order
 * alone decides their place, since Tiled lays them out row by row. They must be developed before
 * Tiled reads their pixels.
 */
using System.CommandLine;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Playtest.Gallery;

/// <summary>The verb "sheet": models from several sides, or in the poses of their clips, in one picture.</summary>
internal static class SheetVerb
{
    private const int SheetWidth = 1800;
    private const int LargestCell = 600;

    private static readonly Color Backdrop = new(0.62f, 0.74f, 0.8f);
    private static readonly Argument<string> File = new("FILE.png");
    private static readonly Argument<string[]> Names = new("NAME")
    {
        Description = "A class of builders, Class.Builder, or a piece of a resource path.",
        Arity = ArgumentArity.OneOrMore,
    };
    private static readonly Option<float[]> Views = Many(
        "--views",
        "Degrees around the model: 0 is the runner's view along +z, and 180 shows a figure's face.",
        25f,
        155f
    );
    private static readonly Option<string[]> Clips = Many<string>(
        "--clips",
        "Clips to show as rows of poses."
    );
    private static readonly Option<float> Pitch = One("--pitch", "Degrees to look down.", 15f);
    private static readonly Option<int> Columns = One(
        "--columns",
        "Pictures in a row, and poses of a clip.",
        6
    );

    private static readonly Option<int> Skin = One(
        "--skin",
        "Which skin, from 1, a model with skins \"level1\", \"level2\"... wears.",
        1
    );

    public static Command Command { get; } =
        new("sheet", "Draws chosen models side by side.") { File, Names, Views, Clips, Pitch, Columns, Skin };

    public static void Run(ParseResult line, Driver driver, Report report)
    {
        // At least one column, because the cell size and the row count both divide by it.
        int columns = Math.Max(1, line.GetValue(Columns));
        Vector3[] views =
        [
            .. line.GetRequiredValue(Views)
                .Select(yaw => Quaternion.Euler(line.GetValue(Pitch), yaw, 0) * Vector3.Forward),
        ];
        string[] clips = line.GetValue(Clips) ?? [];
        var models = line.GetRequiredValue(Names).SelectMany(ModelFinder.Models).ToList();
        // Without clips the sheet shrinks to the pictures there are, so that cells grow: one model
        // from two views gives 2 columns, and 1800 / 2 = 900 is capped at 600. With clips the
        // column count stays, as it is also the number of poses, so each row holds one clip from
        // one view.
        if (clips.Length == 0)
            columns = Math.Min(columns, models.Count * views.Length);
        int size = Math.Min(LargestCell, SheetWidth / columns);

        List<Texture> cells = [];
        foreach ((string name, SceneObject template) in models)
        {
            SceneObject model = ModelStage.WithoutScripts(template, new SceneObject("Stage"));
            Dress(model, line.GetValue(Skin));
            if (clips.Length == 0)
                cells.AddRange(views.Select(view => Photograph.Take(model, size, size, view)));
            foreach (string clip in clips)
                cells.AddRange(
                    views.SelectMany(view => Poses(model, ModelFinder.Clip(model, clip), columns, size, view))
                );

            int triangles = model
                .GetAllInChildren<MeshRenderer>()
                .Sum(part => part.Mesh?.Triangles.Length / 3 ?? 0);
            Console.WriteLine($"{name}: {triangles} triangles, size {BoundsOf(model).Size}");
        }

        cells.ForEach(driver.Develop);
        System.IO.File.WriteAllBytes(line.GetRequiredValue(File), Tiled(cells, columns, size).EncodePng());
        // Rounds up, so a part-filled row counts: 7 cells in 6 columns make 2 rows.
        report.Set("rows", (cells.Count + columns - 1) / columns);
    }

    /// <summary>
    /// Leaves a model without skins as it is. The check comes before any switching, since an
    /// unknown number would otherwise hide every skin.
    /// </summary>
    private static void Dress(SceneObject model, int skin)
    {
        var skins = model.Children.Where(child => child.Has<Content.Models.Figures.Skin>()).ToList();
        if (skins.Count > 0 && skins.All(holder => holder.Name != $"level{skin}"))
            throw new PlaytestException($"{model.Name} has no skin \"level{skin}\".");
        skins.ForEach(holder => holder.SetActive(holder.Name == $"level{skin}"));
    }

    /// <summary>All from one viewpoint, so that the row shows how far the clip moves the model.</summary>
    private static Texture[] Poses(SceneObject model, Clip clip, int count, int size, Vector3 view)
    {
        // Posing a clone keeps the model itself unposed for the next clip or view and for the size
        // that Run prints.
        SceneObject copy = model.Clone();
        SceneObject posed = copy.GetInChildren<ClipDriver>()?.Owner ?? copy;
        ClipPlayer player = posed.Get<ClipPlayer>() ?? posed.Add<ClipPlayer>();
        // The result is dropped: the indexer is read for its effect on the player, before ShowPose
        // asks for the clip by name.
        _ = player[clip];
        T[] InEachPose<T>(Func<T> look) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i =>
                    {
                        // A loop's end repeats its start, so 6 poses stop at 5/6, while other
                        // clips run from 0 to 5/5. The lower bound of 1 avoids 0 / 0 for a single
                        // pose.
                        player.ShowPose(
                            clip.Name,
                            i / MathF.Max(1, clip.Wrap == ClipWrap.Loop ? count : count - 1)
                        );
                        return look();
                    }),
            ];

        // The first pass only measures, joining the bounds of all poses; the second photographs
        // them from the viewpoint this gives.
        Bounds reach = InEachPose(() => BoundsOf(copy)).Aggregate((a, b) => a.Including(b));
        Viewpoint viewpoint = Photograph.Framing(
            new Bounds(reach.Center, reach.Size * 0.85f),
            view,
            aspect: 1
        );
        return InEachPose(() => Photograph.Take(copy, size, size, viewpoint));
    }

    /// <summary>
    /// DefaultIfEmpty keeps Aggregate from throwing on a model without renderers.
    /// </summary>
    private static Bounds BoundsOf(SceneObject model) =>
        model
            .GetAllInChildren<Renderer>()
            .Select(part => part.Bounds)
            .DefaultIfEmpty()
            .Aggregate((a, b) => a.Including(b));

    private static Texture Tiled(List<Texture> cells, int columns, int size)
    {
        var sheet = new Texture(columns * size, (cells.Count + columns - 1) / columns * size);
        foreach ((int i, Texture cell) in cells.Index())
        {
            // Column plus row, odd or even, gives a chequered ground that sets neighbouring cells
            // apart.
            Color ground = Backdrop.Shaded((i % columns + i / columns) % 2 == 0 ? 1 : 1.05f);
            ByteColor Over(ByteColor pixel) => Color.Lerp(ground, pixel, ((Color)pixel).A).WithAlpha(1);
            sheet.SetPixels(
                new PixelRegion(i % columns * size, i / columns * size, size, size),
                [.. cell.Pixels.ToArray().Select(Over)]
            );
        }
        return sheet;
    }

    private static Option<T> One<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// Without usual values the default is an empty array, which Run takes as no clips asked for.
    /// </summary>
    private static Option<T[]> Many<T>(string name, string description, params T[] usual)
    {
        Option<T[]> option = One(name, description, usual);
        option.AllowMultipleArgumentsPerToken = true;
        return option;
    }
}
