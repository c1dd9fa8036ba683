/*
 * Builds the prize ball as one node holding a top and a bottom half, each with a child for every
 * look, and a locator for the prize. All looks start hidden; an appearance trigger, numbered from
 * 1, makes LookMachine show one pair. GlamMachineClips moves the ball and parts its halves by
 * their names, whichever look is showing.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The ball that rolls out: two halves in four looks, and the space inside where the prize stands.</summary>
static class GlamChosenBallArt
{
    public const string TopName = "TopHalf";
    public const string BottomName = "BottomHalf";
    /// <summary>
    /// In metres, a fifth larger than the balls in the globe (0.01).
    /// </summary>
    const float Radius = 0.012f;

    /// <summary>Each look's top and bottom colours.</summary>
    static readonly (Color Top, Color Bottom)[] Looks =
    [
        (Color.Hex(0xFF4FA3), Color.Hex(0xFFF3FA)),
        (Color.Hex(0xFFB526), Color.Hex(0xB79CFF)),
        (Color.Hex(0x39C9C0), Color.Hex(0xFF8CC6)),
        (Color.Hex(0xB79CFF), Color.Hex(0xFFE066)),
    ];

    public static Node Build()
    {
        var locator = new Locator();
        // The count comes from Looks, as do the machine's states, so a new look needs only a new
        // entry there.
        var ball = new Node(GlamKeys.ChosenBallName, new Animator(LookMachine()), new GatchaChosenBall { bordersLocator = locator, RandomAppearancesCount = Looks.Length },
            new Node(TopName, Looks.Select((look, i) => Half("TopLook", i, look.Top, top: true))),
            new Node(BottomName, Looks.Select((look, i) => Half("BottomLook", i, look.Bottom, top: false))),
            new Node("BallLocator", locator,
                new Node(Locator.BoundsName) { LocalScale = new Vector3(Radius * 1.9f) },
                new Node(Locator.HolderName)))
        {
            LocalPosition = GlamMachineClips.ChuteMouth,
        };
        ball.SetLayer(Layers.NameToLayer(GameLayers.BallChosen));
        return ball.Inactive();
    }

    /// <summary>
    /// Each half carries its own raised rim on its side of y 0, so both edges look finished once
    /// the ball is open. The index counts from 0 but names from 1: index 0 gives TopLook1.
    /// </summary>
    static Node Half(string name, int look, Color color, bool top) =>
        new Node(name + (look + 1), new Model
        {
            Parts = new ModelBuilder()
                .Add(GlamMachineModels.Half(Radius, top), color, 22, 12)
                .Add(Shapes.Lathe(top
                    ? [new(Radius * 1.03f, 0), new(Radius * 1.05f, Radius * 0.06f), new(Radius * 1.02f, Radius * 0.12f)]
                    : [new(Radius * 1.02f, -Radius * 0.12f), new(Radius * 1.05f, -Radius * 0.06f), new(Radius * 1.03f, 0)]), Palette.Deeper(color, 0.15f), 22, 4)
                .Build(),
        }).Inactive();

    /// <summary>Each look shows its own halves and hides the others'.</summary>
    static StateMachine LookMachine()
    {
        var machine = new StateMachine().State("Plain");
        for (var look = 1; look <= Looks.Length; look++)
        {
            var clip = new Clip(string.Format(GlamKeys.AppearanceTrigger, look));
            // Every clip sets all the looks, on or off, so triggers may come in any order.
            for (var other = 1; other <= Looks.Length; other++)
                clip.Active("TopLook" + other, other == look).Active("BottomLook" + other, other == look);
            var name = string.Format(GlamKeys.AppearanceTrigger, look);
            machine.State(name, clip).OnTrigger(name, name);
        }
        return machine;
    }
}
