using Kemblo.Engine;

namespace Kemblo;

/// <summary>One of the seven places in the tray, left to right.</summary>
public sealed class MagazineTile : Component
{
}
