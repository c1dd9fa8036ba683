using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The meadow's grid of pet cells: seven by seven at fixed places, row by row from the top left, each a cell that the
/// code sizes, a "Pop" layer that its clips spring in and out, and the pet's picture that the code sways, standing on
/// a soft shadow in the grass.
/// </summary>
static class SheepCellArt
{
    public const int Columns = 7;
    public const int Rows = 7;
    public const float Pitch = 84;

    /// <summary>Rows sit a little closer than columns, so that seven fit between the clock and the answers.</summary>
    public const float RowPitch = 78;
    public const float PictureSize = 72;
    public const string PopName = "Pop";

    static readonly Picture Shadow = Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="20"><ellipse cx="30" cy="10" rx="27" ry="8" fill="#2e8f4a" opacity=".35"/><ellipse cx="30" cy="9" rx="18" ry="4" fill="#5b2a86" opacity=".18"/></svg>
        """);

    public static Node Grid(float y) => new Node(SheepGame.SheepGridName, RectLayout.Centre(Columns * Pitch, Rows * RowPitch, 0, y), new CanvasGroup { BlocksRaycasts = false })
        .Add(Enumerable.Range(0, Columns * Rows).Select(Cell));

    static Node Cell(int index)
    {
        var column = index % Columns;
        var row = index / Columns;
        var x = (column - (Columns - 1) / 2f) * Pitch;
        var y = ((Rows - 1) / 2f - row) * RowPitch;
        return new Node("Sheep" + index.ToString("00", CultureInfo.InvariantCulture), RectLayout.Centre(Pitch, Pitch, x, y),
            new SheepItem(), new Animator(Clips()),
            new Node(PopName, RectLayout.Fill(), new CanvasGroup { Alpha = 0, BlocksRaycasts = false },
                new Node("Shadow", RectLayout.Centre(PictureSize, 20, 0, -PictureSize / 2 + 2), new Image { Picture = Shadow, RaycastTarget = false }),
                new Node(SheepItem.SheepImageName, RectLayout.Centre(PictureSize, PictureSize), new Image { Color = Color.Clear, PreserveAspect = true, RaycastTarget = false })))
            .Inactive();
    }

    /// <summary>Unseen; a pop with an overshoot; and a hop up and away in under half a second.</summary>
    static StateMachine Clips() => new StateMachine()
        .State(SheepItem.HiddenState, new Clip(SheepItem.HiddenState).Fade(PopName, 0, 0).Scale(PopName, 0.2f, 0).Lasting(0.01f))
        .State(SheepItem.ShowTrigger, new Clip(SheepItem.ShowTrigger)
            .Fade(PopName, 1, 0.06f, from: 0)
            .Scale(PopName, 1.25f, 0.12f, Ease.OutQuad, from: 0.2f)
            .Then().Scale(PopName, 1, 0.2f, Ease.OutBack))
        .State(SheepItem.DisappearTrigger, new Clip(SheepItem.DisappearTrigger)
            .Scale(PopName, 1.2f, 0.08f, Ease.OutQuad)
            .Then().Scale(PopName, 0, 0.22f, Ease.InBack)
            .Fade(PopName, 0, 0.22f, Ease.InQuad))
        .OnTrigger(SheepItem.ShowTrigger, SheepItem.ShowTrigger, restart: true)
        .OnTrigger(SheepItem.DisappearTrigger, SheepItem.DisappearTrigger);
}
