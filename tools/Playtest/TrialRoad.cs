/*
 * Turns a typed list such as 1_4_2,2_3_1 into a world whose road is just those pieces. Parse
 * splits the text at the commas and ParsePiece checks each part; one bad part rejects the whole
 * list with an error on the argument. ToWorld then lays the pieces in the order typed, all at one
 * speed.
 */
using System.CommandLine.Parsing;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playtest;

/// <summary>A few chosen pieces, which take the place of the endless world's road.</summary>
internal sealed record TrialRoad((Theme Theme, PieceCode Code)[] Pieces)
{
    private const int SceneIndex = 100;

    public static TrialRoad? Parse(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        (Theme, PieceCode)?[] pieces = [.. text.Split(',').Select(ParsePiece)];
        if (pieces.All(piece => piece is not null))
            return new TrialRoad([.. pieces.Select(piece => piece!.Value)]);

        argument.AddError($"'{text}' is not a list of pieces such as 1_4_2,2_3_1.");
        return null;
    }

    /// <param name="role">Counted from 1, as the models are.</param>
    public RunWorld ToWorld(float speed, int role) =>
        new(SceneIndex, nameof(TrialRoad))
        {
            Role = role - 1,
            Course = () =>
                Pieces.Aggregate(new Course(), (course, piece) => course.Lay(piece.Theme, speed, piece.Code)),
        };

    private static (Theme, PieceCode)? ParsePiece(string text)
    {
        // A word that is no whole number becomes -1, which the ranges for piece, scheme and
        // scenery below refuse.
        int[] numbers = [.. text.Split('_').Select(word => int.TryParse(word, out int number) ? number : -1)];
        // 1_4_2 means theme 1, piece 4, scheme 2 and, as none is given, scenery 1; 1_4_2_0 asks
        // for scenery 0, and a fifth number fails.
        return
            numbers is [var number, > 0 and var piece, >= 0 and var scheme, .. var scenery]
            && scenery is [] or [>= 0]
            && Theme.All.FirstOrDefault(theme => theme.Number == number) is { } theme
            ? (theme, new PieceCode(piece, scheme, scenery.FirstOrDefault(1)))
            : null;
    }
}
