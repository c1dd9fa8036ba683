using Kemblo.Engine;

namespace Kemblo;

/// <summary>Puffers' picture on its hub tile, 300 by 240 like the other games' tiles: five puffers piled in a glass jar with a pink ribbon.</summary>
static class PuffersTileArt
{
    public static Picture Tile() => Picture.File("puffers/tile.svg");
}
