namespace Kemblo;

/// <summary>The cuts a doll's own hair can take.</summary>
public enum Hairstyle
{
    Pigtails,
    Puffs,
    Bob,
    Ponytail,
    SideBraid,
    LongWaves,
    Cascade,
    TopBun,
    FrontBraids,
    CurlCloud,
    LongFringe,
    PetalCap,
    Sprout,
    CrownBraid,
    Loops,
    Ringlets,
}
