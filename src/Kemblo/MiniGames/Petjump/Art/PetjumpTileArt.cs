using Kemblo.Engine;

namespace Kemblo;

/// <summary>Petjump's picture on its hub tile, 300 by 240 like the other games' tiles: the puppy springing up a stack of candy bars to its kitten friend on a cloud.</summary>
static class PetjumpTileArt
{
    public static Picture Tile() => Picture.File("petjump/tile.svg");
}
