using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A doll's face pictures, made of the shared face art and her eyes' and mouth's art. Each art file keeps its layers
/// as groups in its definitions, named by the file and the layer ("eyes-iris"); a picture of one layer draws that
/// layer of every part, so that a mask and the lines over it come from the same outlines and always line up.
/// </summary>
public sealed record DollFace(EyeShape Eyes, MouthShape Mouth)
{
    /// <summary>Sharp enough for a close-up in which her face fills the window.</summary>
    public const int Pixels = 1024;

    const string Folder = "art/models/face/";
    const string Head = """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="900" height="900" viewBox="-450 -450 900 900">""";
    static readonly Regex Definitions = new("<defs>(.*)</defs>", RegexOptions.Singleline | RegexOptions.Compiled);
    static readonly ConcurrentDictionary<string, string> definitions = new();

    /// <summary>Eye whites, blush, lid shading and shine, painted on the head's own skin.</summary>
    public Picture Base => Layer("base", "face", EyesArt, MouthArt);

    public Picture EyeshadowMask => Layer("eyeshadow", EyesArt);

    /// <summary>The irises in greys, dark at the top, so that their colour reads as a gradient.</summary>
    public Picture IrisMask => Layer("iris", EyesArt);

    public Picture EyebrowsMask => Layer("brows", EyesArt);

    public Picture LipsMask => Layer("lips", MouthArt);

    /// <summary>Pupils, glints, lashes, the lip line and highlights in their own colours, over every paint.</summary>
    public Picture Lines => Layer("lines", EyesArt, MouthArt);

    string EyesArt => "eyes-" + Eyes.ToString().ToLowerInvariant();

    string MouthArt => "mouth-" + Mouth.ToString().ToLowerInvariant();

    static Picture Layer(string layer, params string[] parts)
    {
        var svg = new StringBuilder(Head).Append("<defs>");
        foreach (var part in parts)
            svg.Append(DefinitionsOf(part));
        svg.Append("</defs>");
        foreach (var part in parts)
        {
            var id = part.Split('-')[0] + "-" + layer;
            if (DefinitionsOf(part).Contains($"id=\"{id}\"", StringComparison.Ordinal))
                svg.Append($"""<use xlink:href="#{id}"/>""");
        }
        return Picture.FromSvg(svg.Append("</svg>").ToString());
    }

    static string DefinitionsOf(string part) => definitions.GetOrAdd(part, static part =>
    {
        var match = Definitions.Match(Content.ReadText(Folder + part + ".svg") ?? "");
        if (!match.Success)
            Log.Error("The face art has no definitions: " + part);
        return match.Groups[1].Value;
    });
}
