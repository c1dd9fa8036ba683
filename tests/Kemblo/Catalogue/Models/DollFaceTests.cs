/*
 * Builds a DollFace for each pairing of eye and mouth shape and reads the SVG text of its layers.
 * Uses lists the groups a layer draws, and Definitions cuts the matching block out of the art
 * file, so the test can tell both what is drawn and from whose art. Art files are found by the
 * lower-case name of the enum value.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>Every face the dolls can have draws each layer from the art of its own eyes and mouth.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DollFaceTests
{
    /// <summary>
    /// Pairs come from the enums themselves, so a new shape is tested without an edit here, but it
    /// needs an art file under its lower-case name.
    /// </summary>
    public static TheoryData<EyeShape, MouthShape> Faces()
    {
        var faces = new TheoryData<EyeShape, MouthShape>();
        foreach (var eyes in Enum.GetValues<EyeShape>())
            foreach (var mouth in Enum.GetValues<MouthShape>())
                faces.Add(eyes, mouth);
        return faces;
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void EachLayerDrawsTheGroupsOfItsPartsAndNoOther(EyeShape eyes, MouthShape mouth)
    {
        var face = new DollFace(eyes, mouth);
        var eyeArt = $"eyes-{eyes.ToString().ToLowerInvariant()}";
        var mouthArt = $"mouth-{mouth.ToString().ToLowerInvariant()}";
        // Taken before the layers are read, so errors logged earlier by other code do not fail
        // this test.
        var errors = Log.Errors;

        // These comparisons include order: the face base has to be drawn before the eyes that lie
        // on it.
        Assert.Equal(["#face-base", "#eyes-base"], Uses(face.Base));
        Assert.Equal(["#eyes-eyeshadow"], Uses(face.EyeshadowMask));
        Assert.Equal(["#eyes-iris"], Uses(face.IrisMask));
        Assert.Equal(["#eyes-brows"], Uses(face.EyebrowsMask));
        Assert.Equal(["#mouth-lips"], Uses(face.LipsMask));
        Assert.Equal(["#eyes-lines", "#mouth-lines"], Uses(face.Lines));
        Assert.Contains(Definitions(eyeArt), face.IrisMask.Svg);
        Assert.Contains(Definitions(eyeArt), face.Lines.Svg);
        Assert.Contains(Definitions(mouthArt), face.LipsMask.Svg);
        Assert.Contains(Definitions(mouthArt), face.Lines.Svg);
        Assert.DoesNotContain("mouth-", face.IrisMask.Svg);
        Assert.Equal(errors, Log.Errors);
    }

    /// <summary>
    /// Returns the text between the first opening and closing defs tags. The opening tag must carry
    /// no attributes, or the search misses it.
    /// </summary>
    static string Definitions(string art)
    {
        var text = Content.ReadText($"art/models/face/{art}.svg")!;
        var start = text.IndexOf("<defs>", StringComparison.Ordinal) + "<defs>".Length;
        return text[start..text.IndexOf("</defs>", StringComparison.Ordinal)];
    }

    /// <summary>The groups a picture draws, after its definitions.</summary>
    static List<string> Uses(Picture picture)
    {
        // Starting after the last closing defs tag keeps references inside the definitions out of
        // the list, leaving those the picture itself draws, in drawing order.
        var drawn = picture.Svg[(picture.Svg.LastIndexOf("</defs>", StringComparison.Ordinal) + "</defs>".Length)..];
        return [.. System.Text.RegularExpressions.Regex.Matches(drawn, "xlink:href=\"(#[^\"]+)\"").Select(match => match.Groups[1].Value)];
    }
}
