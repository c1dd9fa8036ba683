using System.Runtime.CompilerServices;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Flat silhouettes of doll pictures: every pixel white at its own opacity, so that a tint paints the doll's outline
/// in one colour without giving her face or clothes away. Made once per picture and kept while something shows it.
/// </summary>
public static class GallerySilhouettes
{
    const int Channels = 4;
    const int AlphaChannel = 3;

    static readonly ConditionalWeakTable<Raster, WeakReference<Raster>> made = [];

    public static Raster? Of(Raster? picture)
    {
        if (picture is null)
            return null;
        var kept = made.GetValue(picture, _ => new WeakReference<Raster>(null!));
        if (kept.TryGetTarget(out var silhouette))
            return silhouette;
        silhouette = Flatten(picture);
        kept.SetTarget(silhouette);
        return silhouette;
    }

    static Raster Flatten(Raster picture)
    {
        var source = picture.Pixels;
        var flat = new byte[source.Length];
        for (var i = 0; i < source.Length; i += Channels)
        {
            var alpha = source[i + AlphaChannel];
            flat[i] = flat[i + 1] = flat[i + 2] = flat[i + AlphaChannel] = alpha;
        }
        return new Raster(picture.Width, picture.Height, flat, true);
    }
}
