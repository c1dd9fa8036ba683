namespace Kemblo;

/// <summary>The pop sounds the bombs' clips name, one for each kind of bomb.</summary>
static class PufferBombSounds
{
    public const string Area = "PufferBombArea";
    public const string Color = "PufferBombColor";
    public const string Torpedo = "PufferBombTorpedo";
    public const string Nuke = "PufferBombNuke";
}
