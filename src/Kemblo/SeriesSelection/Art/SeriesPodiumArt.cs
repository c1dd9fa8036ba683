using System.Numerics;
using Kemblo.Engine;
using static Kemblo.StageKit;

namespace Kemblo;

/// <summary>
/// A series' podium in the carousel: the series' doll dressed in some of its things on a round candy podium, a bunch of
/// balloons swaying beside her. Off centre the podium stands smaller and she is a dark silhouette, a secret still; in
/// the centre it grows, she shows herself, and when the player brought her there she hops and turns once, then sways
/// gently. While the carousel turns by itself the centre grows but stays dark.
/// </summary>
static class SeriesPodiumArt
{
    public const string CenterFlag = "IsCenter";
    public const string CenterAutoFlag = "IsCenterAuto";
    public const string DollName = "Doll";
    public const string StandName = "Stand";
    const string SideState = "Side";
    const string CenterState = "Center";
    const string CenterAutoState = "CenterAuto";
    const string CenterIdleState = "CenterIdle";

    const float SideScale = 0.62f;
    public const float SideBlackness = 0.85f;
    const float RevealSeconds = 0.3f;
    const float GrowSeconds = 0.35f;
    const float HopHeight = 0.09f;
    const float HopSeconds = 0.22f;
    const float SwayDegrees = 12;
    const float SwaySeconds = 1.2f;
    const float RestYaw = 20;
    const float PodiumRadius = 0.4f;

    /// <summary>Degrees the balloons lean out, clear of her hair.</summary>
    const float BalloonLean = 24;
    const float PodiumHeight = 0.14f;

    public static Node Build(string name, string dollId, params (CreateElementType Type, string Id)[] items) =>
        Build(name, dollId, Color.Hex(0xFFC2DE), Color.Hex(0xFFE066), "stages/stage-top.svg",
            TownProps.Balloons([Color.Hex(0xFF5FA8), Color.Hex(0xFFD25E), Color.Hex(0x5ED6C4)]), items);

    /// <summary>A podium in a series' own colours and top print, with its own companion swaying beside her in place of the balloons.</summary>
    public static Node Build(string name, string dollId, Color top, Color band, string topPrint, ModelBuilder companion, params (CreateElementType Type, string Id)[] items)
    {
        var podium = Prop("Podium", StagePodium.Build(PodiumRadius, PodiumHeight, top, band, Color.White,
            Centred(Picture.File(topPrint), PodiumRadius)));
        var balloons = new Node("BalloonBone", new SwayBone { Reach = 0.04f, MaxDegrees = 18 }, Prop("Balloons", companion))
        {
            LocalPosition = new(PodiumRadius * 0.95f, -PodiumHeight * 0.3f, PodiumRadius * 0.35f),
            LocalRotation = Angles.FromEuler(new(0, 0, -BalloonLean)),
            LocalScale = new(0.8f),
        };
        var doll = Dressed(dollId, items);
        doll.LocalRotation = Angles.FromEuler(new(0, RestYaw, 0));
        var stand = new Node(StandName, podium, balloons, new Node(DollName, new DollBlackenEffect { blackness = SideBlackness }, doll)) { LocalScale = new Vector3(SideScale) };
        return new Node(name, new Animator(Machine()), stand);
    }

    static Node Dressed(string dollId, (CreateElementType Type, string Id)[] items)
    {
        CreateElementInstance? placed = null;
        foreach (var (type, id) in items.Prepend((CreateElementType.Doll, dollId)))
        {
            var element = new CreateElement(id);
            element.SetType(type);
            CreateElementInstance.Make(element, true, true, false, false).Place(null, ref placed);
        }
        return placed!.Node;
    }

    static StateMachine Machine()
    {
        var machine = new StateMachine()
            .State(SideState, Darken(new Clip(SideState).Scale(StandName, new Vector3(SideScale), GrowSeconds, Ease.OutQuad).Rotate(DollName, Yaw(0), GrowSeconds, Ease.OutQuad), SideBlackness))
            .State(CenterState, Darken(new Clip(CenterState), 0)
                .Scale(StandName, Vector3.One, GrowSeconds, Ease.OutBack)
                .Then().Move(DollName, new Vector3(0, HopHeight, 0), HopSeconds, Ease.OutQuad, from: Vector3.Zero).Rotate(DollName, Yaw(120), HopSeconds, Ease.InQuad, from: Yaw(0))
                .Then().Rotate(DollName, Yaw(240), HopSeconds * 0.7f, Ease.Linear)
                .Then().Move(DollName, Vector3.Zero, HopSeconds, Ease.OutBounce).Rotate(DollName, Yaw(0), HopSeconds, Ease.OutQuad), then: CenterIdleState)
            .State(CenterIdleState, new Clip(CenterIdleState, loop: true)
                .Rotate(DollName, Yaw(SwayDegrees), SwaySeconds, Ease.InOutSine, from: Yaw(0))
                .Then().Rotate(DollName, Yaw(-SwayDegrees), SwaySeconds * 2, Ease.InOutSine)
                .Then().Rotate(DollName, Yaw(0), SwaySeconds, Ease.InOutSine))
            .State(CenterAutoState, Darken(new Clip(CenterAutoState).Scale(StandName, Vector3.One, GrowSeconds * 0.6f, Ease.OutQuad), SideBlackness));
        var layer = machine.Layers[0];
        foreach (var from in (ReadOnlySpan<string>)[SideState, CenterAutoState])
            layer.When(CenterState, new Condition.Flag(CenterFlag, true), from);
        layer.When(CenterAutoState, new Condition.Flag(CenterAutoFlag, true), SideState);
        foreach (var from in (ReadOnlySpan<string>)[CenterState, CenterIdleState, CenterAutoState])
            layer.Transitions.Add(new Transition(from, SideState, [new Condition.Flag(CenterFlag, false), new Condition.Flag(CenterAutoFlag, false)], false));
        return machine;
    }

    static Clip Darken(Clip clip, float blackness) =>
        clip.Field<DollBlackenEffect>(DollName, effect => effect.blackness, (effect, value) => effect.blackness = value, blackness, RevealSeconds, Ease.OutQuad);

    static Quaternion Yaw(float degrees) => Angles.FromEuler(new(0, degrees, 0));
}
