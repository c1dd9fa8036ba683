using Kemblo.Engine;

namespace Kemblo;

/// <summary>Pictures of dolls for screens that show art: her saved dressing's icon, or her flat silhouette.</summary>
public static class DollPictures
{
    /// <summary>The doll in her current dressing as a flat white shape to be tinted; none before the catalogue and studio are ready.</summary>
    public static Picture? Silhouette(CreateElement doll)
    {
        if (DollLibrary.Instance is not { } library || ImageRenderer.Instance is not { } studio)
            return null;
        library.GetDollsData(doll, out var dressing);
        return Picture.Of(studio.RenderIcon(dressing, DressupData.IconSize, true, Color.White));
    }

    /// <summary>The first doll of the catalogue, as the locked-doll popup shows her.</summary>
    public static Picture? FirstSilhouette() =>
        CreateDataManager.Instance is { DataReady: true } catalogue && catalogue.GetElementsByType(CreateElementType.Doll).FirstOrDefault() is { } doll
            ? Silhouette(doll)
            : null;
}
