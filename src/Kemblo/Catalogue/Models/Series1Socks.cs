using Kemblo.Engine;

namespace Kemblo;

/// <summary>The socks of the first series: paint on the legs' surface, from the toes to just under the knee.</summary>
static class Series1Socks
{
    const int StripesPixels = 256;

    public static void Register(ContentCatalogue catalogue)
    {
        var striped = Material.CoatOf(Picture.File("models/socks-striped.svg"), size: StripesPixels);
        catalogue.Register(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.Sock, "striped_socks"), () => striped);
    }
}
