using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The node that holds the doll on show: her turntable and her bounce, a quick squash that never touches her turn.</summary>
public static class DollHolderArt
{
    public const string HolderName = "DollHolder";
    const string IdleState = "Idle";

    const float PunchSeconds = 0.25f;
    static readonly Vector3 Squashed = new(1.12f, 0.86f, 1.12f);
    static readonly Vector3 Stretched = new(0.95f, 1.06f, 0.95f);

    public static Node Build(Node doll) => new(HolderName, new DollRotator(), new Animator(Machine()), doll);

    static StateMachine Machine() => new StateMachine()
        .State(IdleState)
        .State(DollRotator.PunchTrigger, new Clip(DollRotator.PunchTrigger)
            .Scale("", Squashed, PunchSeconds * 0.3f, Ease.OutQuad, from: Vector3.One)
            .Then().Scale("", Stretched, PunchSeconds * 0.3f, Ease.InOutSine)
            .Then().Scale("", Vector3.One, PunchSeconds * 0.4f, Ease.OutQuad), then: IdleState)
        .OnTrigger(DollRotator.PunchTrigger, DollRotator.PunchTrigger, restart: true);
}
