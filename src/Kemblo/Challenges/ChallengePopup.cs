using Kemblo.Engine;

namespace Kemblo;

/// <summary>Stand-in for the crowns challenge popup until it lands: no challenge exists, so crowns go nowhere.</summary>
public sealed class ChallengePopup : Component
{
    public static ChallengePopup? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    public bool Show(int crowns, ChallengeFlow flow) => false;
}
