namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// A lamp round the guessing card: it blinks and steps through the colour table while the player may choose, stands
/// lit after a won bet and goes back to its own colour after a lost one.
/// </summary>
public sealed class PaoMaDeng : MarqueeLamp
{
    /// <summary>Set when a bet has been shown, so that the next round of choosing starts the lamp afresh.</summary>
    public bool fromChoosedtoChoosing;

    protected override int ColorCount => Table.Count;

    private static List<PaoMaDengColorsConfig> Table =>
        UIGuessManager.SharedUIGuessManager!.pmdColorsConfigList;

    protected override Color ColorAt(int id) => Table[id].Color;

    protected override void OnStart() => fromChoosedtoChoosing = false;

    /// <summary>Steps to the next colour of the table, wrapping from the last to the first.</summary>
    public override void ChangeColor() => ApplyColor(curColorId >= colorcount - 1 ? 0 : curColorId + 1);

    protected override void OnUpdate()
    {
        if (PaoMaDengsBegin.SharedPaoMaDengsBegin.OrNull() is { doingPaoMaDengsBegin: true })
            return;
        if (UIGuessMainPanel.SharedGuessTheSizeMain.OrNull() is not { } panel)
            return;
        // The first lamp of a round sets the counter back; the others of that frame still go by what it was.
        int count = panel.paomadengcount;
        switch (panel.guessState)
        {
            case GuessState.ChooseStart or GuessState.Choosing:
                if (fromChoosedtoChoosing)
                {
                    fromChoosedtoChoosing = false;
                    ChangeFlash(mStartFlash);
                    ApplyStartColor();
                    panel.paomadengcount = 0;
                }
                if (panel.PaoMaDengSpeed == count + 1)
                    Blink();
                break;
            case GuessState.Choosed:
                if (panel.guessResult == GuessResult.Lose)
                {
                    ChangeFlash(false);
                    ResetColor();
                }
                else
                    ChangeFlash(true);
                fromChoosedtoChoosing = true;
                break;
        }
    }
}
