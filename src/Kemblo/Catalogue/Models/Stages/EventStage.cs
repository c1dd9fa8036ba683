/*
 * Build puts together the whole set for a given picture, and Register offers it to the catalogue
 * with the picnic picture. Props are modelled once and copied to their places, with trees, bushes
 * and clouds on circles round the middle. The podium, the frame and the two balloon bunches also
 * go into a list from which Machine makes the entry and the bobbing. Its clips address nodes by
 * name, so the names given in Build and those used in Machine must agree.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// The daily event's set "DE_background": a meadow under a summer sky, the doll on a mint podium before a tall gold
/// frame "de_bg" that shows the event's own picture, balloons and lollipop trees round her, so that the dress-up and
/// the photos fly round a picture of the day. "ChangeToSeries" sets the balloons bobbing and the frame popping.
/// </summary>
public static class EventStage
{
    public const string Id = "DE_background";
    public const string PictureName = "de_bg";
    public const string ChangeToSeriesState = "ChangeToSeries";

    const float PodiumRadius = 0.45f;
    const float PodiumHeight = 0.09f;
    const float FrameZ = 1.6f;
    const float FrameWidth = 2.1f;
    /// <summary>
    /// The height follows the picture's proportions so that it is not stretched: 2.1 * 1000 / 600
    /// gives 3.5 units.
    /// </summary>
    const float FrameHeight = FrameWidth * EventPictureHeight / EventPictureWidth;
    const float EventPictureWidth = 600;
    const float EventPictureHeight = 1000;
    const float FrameFoot = 0.05f;
    const float FrameRim = 0.09f;
    const float SkyRadius = 28;
    const float TreeRing = 3.4f;
    const float EntrySeconds = 0.8f;
    const float PopSeconds = 0.35f;
    const float BobSeconds = 0.6f;
    const int Trees = 10;

    static readonly Color Gold = Color.Hex(0xFFC94D);

    public static void Register(ContentCatalogue catalogue) =>
        catalogue.RegisterModel(Series1Stages.Folder + Id, () => Build(Picture.File(TaskPopupEvents.PicnicPicture)));

    public static Node Build(Picture eventPicture)
    {
        // The ground is lowered by the podium's height, which brings the podium's top to the set's
        // origin; whatever stands on the ground must add this offset.
        var groundY = -PodiumHeight;
        var ground = new ModelBuilder()
            .Add(Disc(SkyRadius, groundY - 0.2f, groundY, 0.05f), Color.Hex(0x9BE58F), 64, 4)
            .Add(Disc(1.6f, groundY, groundY + 0.014f, 0.01f), Color.Hex(0xFFD6EA), 48, 4, Centred(Picture.File("stages/rug.svg"), 1.6f));
        var podium = Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, Color.Hex(0xB8F5E6), Color.Hex(0x5ED6C4), Color.Hex(0xFFF4B8), Centred(Picture.File("stages/stage-top.svg"), PodiumRadius)));
        podium.LocalPosition = new(0, groundY, 0);
        var frame = Prop("Frame", FrameArt());
        frame.LocalPosition = new(0, groundY, FrameZ);
        // The picture is a node of its own under the frame, so it pops and scales with it and can
        // be found by name. At z -0.04 its face comes to -0.052, just ahead of the frame's front
        // at -0.05.
        frame.Add(new Node(PictureName, new Model { Parts = PictureArt(eventPicture).Build() }) { LocalPosition = new(0, 0, -0.04f) });

        var balloons = Prop("Balloons", TownProps.Balloons([Color.Hex(0xFF5FA8), Color.Hex(0xFFD25E), Color.Hex(0xB79CFF)]));
        var left = Copy(balloons, "BalloonsLeft", new(-1.15f, groundY + 0.25f, 0.9f), 20, 1.3f);
        var right = Copy(balloons, "BalloonsRight", new(1.2f, groundY + 0.3f, 0.8f), -20, 1.3f);
        var root = new Node(Id, new Node("Ground", new Model { Parts = ground.Build() }), SkyDome("stages/sky.svg", SkyRadius), podium, frame, left, right);
        // Only these four take part in the entry, and their order here is the order in which they
        // start; the scenery stands there from the beginning.
        var popping = new List<Node> { podium, frame, left, right };
        Node[] trees = [Prop("Tree", TownProps.Tree(Color.Hex(0x5CCB8A))), Prop("BlossomTree", TownProps.Tree(Color.Hex(0xFFA8CF), 1.7f))];
        Node[] bushes = [Prop("PinkBush", TownProps.Bush(Color.Hex(0xFF7EB6))), Prop("LemonBush", TownProps.Bush(Color.Hex(0xFFE066)))];
        for (var i = 0; i < Trees; i++)
        {
            // Ten trees stand 36 degrees apart. Sine goes to x and cosine to z, so angle 0 points
            // to +z, the frame's side, and the first offset of 18 degrees leaves no tree directly
            // behind the frame.
            var angle = 18 + i * 360f / Trees;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            var at = new Vector3(sin, 0, cos) * (TreeRing + (i % 2) * 0.6f) + new Vector3(0, groundY, 0);
            root.Add(Copy(trees[i % 2], "Tree" + i, at, FacingMiddle(at), 1.25f));
            // Each bush shares its tree's direction but stands at 2.3, nearer the middle than the
            // trees at 3.4 and 4.0.
            var bushAt = new Vector3(sin, 0, cos) * (TreeRing - 1.1f) + new Vector3(0, groundY, 0);
            root.Add(Copy(bushes[i % 2], "Bush" + i, bushAt, FacingMiddle(bushAt), 0.8f));
        }
        var clouds = Prop("Cloud", TownProps.Cloud());
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos((i * 60f + 10) * MathF.PI / 180);
            // Clouds hang 16 units out at heights of 5.5, 6.9 and 8.3, which keeps them well
            // inside the sky's radius of 28.
            var at = new Vector3(sin * 16, 5.5f + (i % 3) * 1.4f, cos * 16);
            root.Add(Copy(clouds, "Cloud" + i, at, FacingMiddle(at), 2.4f));
        }
        root.AddComponent(new Animator(Machine(popping)));
        return root;
    }

    /// <summary>The frame's picture, the event's own: made again when the day's event shows another.</summary>
    public static ModelBuilder PictureArt(Picture picture) => new ModelBuilder()
        .Add(RoundedBox(new(0, FrameFoot + FrameRim + FrameHeight / 2, 0), new(FrameWidth / 2, FrameHeight / 2, 0.012f), 0.01f), Color.White, 16, 16,
            Facing(picture, new(-FrameWidth / 2, FrameFoot + FrameRim + FrameHeight), new(FrameWidth, FrameHeight), 1024));

    /// <summary>
    /// The half sizes are the picture's plus the rim, 1.14 by 1.84, so the box starts at FrameFoot
    /// and shares its centre height of 1.89 with the picture. That keeps the rim equally wide on
    /// all sides.
    /// </summary>
    static ModelBuilder FrameArt()
    {
        var outer = new Vector3(FrameWidth / 2 + FrameRim, FrameHeight / 2 + FrameRim, 0.05f);
        var frame = new ModelBuilder()
            .Add(RoundedBox(new(0, FrameFoot + outer.Y, 0), outer, 0.05f), Gold, 18, 18);
        TownProps.Bunting(frame, new(-outer.X, FrameFoot + 2 * outer.Y - 0.05f, -0.07f), new(outer.X, FrameFoot + 2 * outer.Y - 0.05f, -0.07f), 0.25f,
            [Color.Hex(0xFF5FA8), Color.Hex(0x5ED6C4), Color.Hex(0xFFD25E), Color.Hex(0xB79CFF)]);
        return frame;
    }

    /// <summary>The entry pops the set in once; the photos' change bobs the balloons and pops the frame, then rests.</summary>
    static StateMachine Machine(IReadOnlyList<Node> popping)
    {
        var entry = new Clip("Entry");
        // The starts are spread so that the last pop ends with the entry. Four nodes give (0.8 -
        // 0.35) / 3 = 0.15, hence starts at 0, 0.15, 0.3 and 0.45, the last ending at 0.8. The
        // list needs at least two nodes, since the divisor is one less than its count.
        var gap = (EntrySeconds - PopSeconds) / (popping.Count - 1);
        // Each node grows from 55 percent to the scale it already has, so the balloons end at
        // their 1.3 rather than at 1.
        for (var i = 0; i < popping.Count; i++)
            entry.Scale(popping[i].Name, popping[i].LocalScale, PopSeconds, Ease.OutBack, from: popping[i].LocalScale * 0.55f, delay: i * gap);
        entry.Lasting(EntrySeconds);
        // These scales are absolute and rely on the frame resting at 1, as Build leaves it.
        var change = new Clip(ChangeToSeriesState)
            .Scale("Frame", 1.06f, PopSeconds / 2, Ease.OutQuad, from: 1).Then().Scale("Frame", 1, PopSeconds, Ease.OutBack);
        foreach (var side in (ReadOnlySpan<string>)["BalloonsLeft", "BalloonsRight"])
        {
            // The resting place is read from the node, so moving the balloons in Build needs no
            // change here; renaming them makes First throw. The bunch rises 0.12 in 0.6 seconds,
            // and the second move, delayed by as much, brings it back to where it began.
            var at = popping.First(node => node.Name == side).LocalPosition;
            change.Move(side, at + new Vector3(0, 0.12f, 0), BobSeconds, Ease.InOutSine, from: at, delay: 0).Move(side, at, BobSeconds, Ease.InOutSine, delay: BobSeconds);
        }
        // The state lasts 1.2 seconds, exactly one rise and fall. A trigger that comes during it
        // starts the clip again, from the given resting values.
        return new StateMachine()
            .State("Entry", entry)
            .State(ChangeToSeriesState, change.Lasting(2 * BobSeconds))
            .OnTrigger(DressupBackground.ChangeToSeriesTrigger, ChangeToSeriesState, restart: true);
    }
}
