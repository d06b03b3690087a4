using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// Development builds only: two small lines in the stage's top-left corner with the running record, poses and
/// avoided attacks, and the calls answered out of those made.
/// </summary>
public static class RecordReadouts
{
    public static void Add(Scene scene, ScoreManager score, InstructionController instructions)
    {
        var canvas = Ui.ViewCanvas(scene, "RecordReadouts", sortingOrder: 20);
        Ui.Text(canvas, "Record", r => r.Place(new Vector2(0f, 1f), new Vector2(360, 56), new Vector2(16, -16),
            new Vector2(0f, 1f)), "", FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left)
            .Node.Add(new RecordText { scoreManager = score });
        Ui.Text(canvas, "Calls", r => r.Place(new Vector2(0f, 1f), new Vector2(360, 28), new Vector2(16, -76),
            new Vector2(0f, 1f)), "", FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left)
            .Node.Add(new RecordUI { instructionController = instructions });
    }
}
