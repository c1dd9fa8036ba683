/*
 * Builds the node trees that PetjumpScene sets around the stack of bars, and the state machines
 * that move them. Each builder returns a fresh tree and keeps no state here. Motion comes from
 * clips that find their nodes by name path, counted from the node that holds the Animator, so
 * renaming a node means changing its clips too. Names and triggers shared with the game's
 * components come from constants on PetjumpCloud, PetjumpBarCoin, PetjumpTarget and PetjumpGame.
 */
using System.Numerics;
using Kemblo.Engine;
using static Kemblo.EffectParts;

namespace Kemblo;

/// <summary>
/// What stands in the field besides the bars: the meadow the pet starts on, the clouds drifting behind the stack,
/// the "+5" coin template and the friend on its cloud ledge with the hearts of their meeting.
/// </summary>
static class PetjumpFieldArt
{
    /// <summary>
    /// With the first height and step below, the clouds are built at heights from 180 to 180 + 15 *
    /// 230 = 3630 field units.
    /// </summary>
    const int CloudCount = 16;
    const float CloudFirstY = 180;
    const float CloudStep = 230;
    /// <summary>
    /// The least distance of a cloud from the middle of the field; Clouds adds 0, 40 or 80 to it.
    /// </summary>
    const float CloudX = 190;
    const float CoinSize = 62;

    /// <summary>Where the friend waits, above and beside the last bar; the pet lands beside it.</summary>
    public static readonly Vector2 FriendAt = new(180, 192);
    /// <summary>
    /// Level with the friend and 88 to its left. Both picture boxes are 100 wide, so the pet's ends
    /// at 142 and the friend's begins at 130, and the two overlap by 12. Target puts the hearts
    /// midway between these points, at x 136, and 60 higher, so moving either point moves the
    /// hearts as well.
    /// </summary>
    public static readonly Vector2 PetLandsAt = new(92, 192);

    /// <summary>
    /// Centred 210 below zero and 560 high, the picture reaches from -490 up to 70, so the start
    /// position at height 0 lies within the meadow and not on its upper edge.
    /// </summary>
    public static Node Ground() => new("Ground", RectLayout.Centre(1300, 560, 0, -210),
        new Image { Picture = Picture.File("petjump/ground.svg"), RaycastTarget = false });

    /// <summary>
    /// The layout is worked out from the index alone, so it is the same on every build: the side
    /// follows i % 2 and the distance and size follow i % 3, which repeats after six clouds. Cloud
    /// 4, for example, stands on the left at x -230, height 180 + 4 * 230 = 1100, at scale 1.
    /// </summary>
    public static Node Clouds()
    {
        var holder = new Node("Clouds", RectLayout.Centre(0, 0));
        for (var i = 0; i < CloudCount; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // The remainder is taken before the multiplication, giving 0.8, 1 or 1.2. The same
            // remainder sets the distance, so the largest clouds stand farthest out, at 270.
            var scale = 0.8f + i % 3 * 0.2f;
            holder.Add(Cloud("Cloud" + i, side * (CloudX + i % 3 * 40), CloudFirstY + i * CloudStep, scale));
        }
        return holder;
    }

    /// <summary>
    /// The machine has two layers: the base one picks which shape shows and the other drifts
    /// without end, so a change of shape does not interrupt the drift.
    /// </summary>
    static Node Cloud(string name, float x, float y, float scale)
    {
        var machine = new StateMachine();
        // Shapes count from 1, because the number is part of the trigger, the node name and the
        // picture's file name alike.
        for (var shape = 1; shape <= PetjumpCloud.ShapeCount; shape++)
        {
            var state = PetjumpCloud.ShapeTriggerPrefix + shape;
            var clip = new Clip(state);
            // Each clip sets every shape, on or off, so it gives the right picture whichever shape
            // was showing before.
            for (var other = 1; other <= PetjumpCloud.ShapeCount; other++)
                clip.Active("Drift/" + PetjumpCloud.ShapeTriggerPrefix + other, other == shape);
            // The switches are instant, so the clip is given a short length of its own. State and
            // trigger share one name.
            machine.State(state, clip.Lasting(0.05f)).OnTrigger(state, state, restart: true);
        }
        // Eight seconds there and back. The loop ends at (-50, 0), where it begins, so it repeats
        // without a jump.
        machine.Layer("Drift", 1, layer => layer.State(PetjumpCloud.MoveState, new Clip(PetjumpCloud.MoveState, loop: true)
            .Slide("Drift", new(50, 8), 4, Ease.InOutSine, from: new(-50, 0))
            .Then().Slide("Drift", new(-50, 0), 4, Ease.InOutSine)));
        // The shapes fill this node, so its size is the cloud's size: 160 by 76.8 at scale 0.8,
        // 240 by 115.2 at 1.2.
        var drift = new Node("Drift", RectLayout.Centre(200 * scale, 96 * scale));
        // Only shape 1 starts active, matching the first state of the machine. The lambda reads
        // the loop variable, which all passes share, so it has to run within its own pass.
        for (var shape = 1; shape <= PetjumpCloud.ShapeCount; shape++)
            drift.Add(new Node(PetjumpCloud.ShapeTriggerPrefix + shape, RectLayout.Fill(),
                new Image { Picture = Picture.File($"petjump/cloud{shape}.svg"), RaycastTarget = false }).With<Node>(node => node.SetActive(shape == 1)));
        // The outer node holds the cloud's place and only the inner one slides, so the drift's
        // positions are offsets from that place.
        return new Node(name, RectLayout.Centre(0, 0, x, y), new Animator(machine), new PetjumpCloud(), drift);
    }

    /// <summary>The coin that hangs over a lane: it pops in, bobs, and on a catch leaves its "+5" rising behind. It is drawn by its own canvas, so that its flight can pass over the HUD.</summary>
    public static Node Coin(Camera camera) => new Node(PetjumpGame.CoinTemplateName, RectLayout.Centre(0, 0),
        new Canvas { Camera = camera, WorldSpace = true, SortOrder = PetjumpScene.CoinOrder },
        new PetjumpBarCoin { flyingSortOrder = PetjumpScene.FlyingCoinOrder }, new Animator(CoinMachine()),
        new Node("Glow", RectLayout.Centre(120, 120), new Image { Picture = EffectArt.Glow, Color = LightGold.WithAlpha(0.6f), RaycastTarget = false }),
        new Node(PetjumpBarCoin.CoinIconName, RectLayout.Centre(CoinSize, CoinSize),
            new Node("Spin", RectLayout.Fill(), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false })),
        new Node(PetjumpBarCoin.CoinsTextName, RectLayout.Centre(110, 50, 0, 46),
            new Label { Text = "+5", Color = Palette.Gold, Style = Kit.Lettering(34, Palette.Deeper(Palette.Plum, 0.3f)) }));

    /// <summary>
    /// The empty path is the coin's own root, so Hidden shrinks glow, icon and text together.
    /// Appear also undoes what a catch leaves behind on icon and text: the icon's scale of 0.8, and
    /// the text faded out at height 100 instead of 46. Catch names no next state, so the coin stays
    /// in that state, its icon still visible, until Disappear or Appear is triggered.
    /// </summary>
    static StateMachine CoinMachine() => new StateMachine()
        .State("Hidden", new Clip("Hidden").Scale("", 0, 0.01f).Fade(PetjumpBarCoin.CoinsTextName, 0, 0.01f))
        .State(PetjumpBarCoin.AppearTrigger, new Clip(PetjumpBarCoin.AppearTrigger)
            .Scale("", 1.2f, 0.22f, Ease.OutBack, from: 0)
            .Fade(PetjumpBarCoin.CoinsTextName, 1, 0.2f, from: 0)
            .Scale(PetjumpBarCoin.CoinIconName, 1, 0.01f)
            .Slide(PetjumpBarCoin.CoinsTextName, new(0, 46), 0.01f)
            .Then().Scale("", 1, 0.12f), then: "Bob")
        .State("Bob", new Clip("Bob", loop: true)
            .Scale(PetjumpBarCoin.CoinIconName + "/Spin", new Vector3(0.75f, 1, 1), 0.5f, Ease.InOutSine, from: Vector3.One)
            .Scale("Glow", 1.15f, 0.5f, Ease.InOutSine, from: 0.9f)
            .Then().Scale(PetjumpBarCoin.CoinIconName + "/Spin", Vector3.One, 0.5f, Ease.InOutSine)
            .Scale("Glow", 0.9f, 0.5f, Ease.InOutSine))
        .State(PetjumpBarCoin.CatchTrigger, new Clip(PetjumpBarCoin.CatchTrigger)
            .Scale(PetjumpBarCoin.CoinIconName, 1.4f, 0.12f, Ease.OutQuad, from: 1)
            .Fade("Glow", 0, 0.12f)
            .Slide(PetjumpBarCoin.CoinsTextName, new(0, 76), 0.12f, Ease.OutQuad)
            .Then().Scale(PetjumpBarCoin.CoinIconName, 0.8f, 0.18f)
            .Slide(PetjumpBarCoin.CoinsTextName, new(0, 100), 0.18f)
            .Fade(PetjumpBarCoin.CoinsTextName, 0, 0.18f))
        .State(PetjumpBarCoin.DisappearTrigger, new Clip(PetjumpBarCoin.DisappearTrigger).Scale("", 0, 0.2f, Ease.InBack), then: "Hidden")
        .OnTrigger(PetjumpBarCoin.AppearTrigger, PetjumpBarCoin.AppearTrigger, restart: true)
        .OnTrigger(PetjumpBarCoin.CatchTrigger, PetjumpBarCoin.CatchTrigger, restart: true)
        .OnTrigger(PetjumpBarCoin.DisappearTrigger, PetjumpBarCoin.DisappearTrigger);

    /// <summary>The friend on its cloud ledge: it bobs and waves until its pet arrives, then bounces for joy among hearts.</summary>
    public static Node Target() => new Node(PetjumpGame.TargetName, RectLayout.Centre(0, 0), new PetjumpTarget(),
        new Node("Ledge", RectLayout.Centre(330, 134, FriendAt.X - 20, FriendAt.Y - 36), new Image { Picture = Picture.File("petjump/ledge.svg"), RaycastTarget = false }),
        new Node(PetjumpTarget.TargetObjectName, RectLayout.Centre(0, 0, FriendAt.X, FriendAt.Y), new Animator(FriendMachine()),
            new Node("Friend", RectLayout.At(new(0.5f), new(PetjumpPetArt.Size, PetjumpPetArt.Size), Vector2.Zero, new(0.5f, 0)),
                new Image { Picture = Picture.File("petjump/friend.svg"), PreserveAspect = true, RaycastTarget = false })),
        new Node(PetjumpTarget.PlayerPosName, RectLayout.Centre(0, 0, PetLandsAt.X, PetLandsAt.Y)),
        Root(PetjumpTarget.HeartsVFXName,
            Flash(Rose, 260, 0.5f),
            Layer("Hearts", new ParticleSystem
            {
                Pictures = [EffectArt.Heart],
                Burst = 10,
                Rate = 8,
                Duration = 1,
                Lifetime = new(0.8f, 1.3f),
                Radius = 40,
                Direction = new(60, 120),
                Speed = new(80, 200),
                Gravity = new(0, 40),
                Size = new(22, 40),
                Spin = new(-40, 40),
                Colors = [Palette.Pink, Rose, Color.White],
                SizeOverLife = Pop,
            }),
            Glints([Color.White, LightGold, Rose], 14, 280)).With<Node>(node => node.LocalPosition = new Vector3((FriendAt.X + PetLandsAt.X) / 2, FriendAt.Y + 60, 0)));

    /// <summary>
    /// A flag, not a trigger, drives this machine, so the friend cuddles for as long as the flag is
    /// set and goes back to waiting when it is cleared. The picture's pivot is at its bottom
    /// centre, so squashing keeps its feet on the ledge. One bounce takes 0.12 + 0.16 + 0.14 = 0.42
    /// seconds.
    /// </summary>
    static StateMachine FriendMachine() => new StateMachine()
        .State("Wait", new Clip("Wait", loop: true)
            .Scale("Friend", new Vector3(1.04f, 0.96f, 1), 0.5f, Ease.InOutSine, from: Vector3.One)
            .Turn("Friend", -6, 0.5f, Ease.InOutSine)
            .Then().Scale("Friend", Vector3.One, 0.5f, Ease.InOutSine)
            .Turn("Friend", 6, 0.5f, Ease.InOutSine))
        .State(PetjumpTarget.CuddleFlag, new Clip(PetjumpTarget.CuddleFlag, loop: true)
            .Turn("Friend", -10, 0.12f)
            .Scale("Friend", new Vector3(1.15f, 0.85f, 1), 0.12f, Ease.OutQuad)
            .Then().Scale("Friend", new Vector3(0.92f, 1.12f, 1), 0.16f, Ease.OutQuad)
            .Then().Scale("Friend", Vector3.One, 0.14f, Ease.OutBack))
        .When(PetjumpTarget.CuddleFlag, new Condition.Flag(PetjumpTarget.CuddleFlag, true), from: "Wait")
        .When("Wait", new Condition.Flag(PetjumpTarget.CuddleFlag, false), from: PetjumpTarget.CuddleFlag);
}
