using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_SheepCount": a meadow far behind the interface's space, seen by its own camera, with the grid of pet
/// cells in the middle, the question and the three answers along the foot, the HUD with the clock at the top and the
/// tutorial's dimmer over the HUD.
/// </summary>
public static class SheepScene
{
    /// <summary>Beyond the far plane of the interface camera, and away from the other games' stages.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 500);

    const float GridY = -32;
    const float AnswersY = 70;
    const float InstructionY = 250;

    /// <summary>The clock's lowest point below the top, and how far the biggest pets reach from the grid's middle, swaying.</summary>
    const float ClockBottom = SheepHudArt.BarFromTop + RoundClockArt.Height;
    const float GridReach = SheepCellArt.RowPitch * (SheepCellArt.Rows - 1) / 2 + SheepCellArt.PictureSize / 2 * SheepItem.MaxSize + SheepItem.WobbleReach;

    const float CameraBack = -10;
    const float ViewDepth = -0.5f;
    const float PlaneDistance = 2;

    public static IEnumerable<Node> Build()
    {
        var camera = new Camera { Depth = ViewDepth, Clear = CameraClear.Colour, Orthographic = true, OrthographicSize = 5, Near = 0.1f, Far = 20 };
        yield return new Node("SheepCount", new SheepGameManager(), new SheepGame(),
            new Node(ViewSetup.CameraName, camera) { LocalPosition = new Vector3(0, 0, CameraBack) },
            Kit.Canvas("SheepMeadow", camera, SortOrders.Screens,
                Kit.Backdrop("Meadow", "backdrops/meadow.svg").With<Image>(image => image.Cover = true),
                SheepCellArt.Grid(GridY),
                SheepFieldArt.Instruction(InstructionY),
                SheepAnswerArt.Row(AnswersY),
                SheepFieldArt.Feedback(),
                SheepHudArt.Build(),
                GameHudArt.HiderTop()).With<Canvas>(canvas => canvas.PlaneDistance = PlaneDistance)
                .Add(new SheepFieldFit
                {
                    AnswersY = AnswersY,
                    InstructionY = InstructionY,
                    AnswersHeight = SheepAnswerArt.Height,
                    ClockBottom = ClockBottom,
                    GridY = GridY,
                    GridReach = GridReach,
                }))
        {
            LocalPosition = StagePlace,
        };
    }
}
