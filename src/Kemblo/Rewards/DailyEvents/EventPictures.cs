using Kemblo.Engine;

namespace Kemblo;

/// <summary>Loads an event picture by resource name: either slash separates folders, and the file is the SVG of that name under the art folder.</summary>
public static class EventPictures
{
    public const string Extension = ".svg";

    public static string FileOf(string resource) => resource.Replace('\\', '/') + Extension;

    public static Picture Load(string resource) => Picture.File(FileOf(resource));
}
