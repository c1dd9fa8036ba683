/*
 * Checks the mesh parts and the face picture that Doll makes from a DollLook. The parts carry no
 * names, so the tests tell them apart by material: the face by its decal key, skin and hair by
 * their colours. Places on the face are found by turning a point of the picture into a UV and
 * taking the nearest head vertex on the front, which is the negative Z side.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

public sealed class DollTests
{
    public static TheoryData<DollLook> Looks => [.. DollLook.Samples.Concat([DollLook.Violet with { Hair = Hairstyle.Puffs }])];

    [Theory]
    [MemberData(nameof(Looks))]
    public void ADollIsOneUnitTallOnTheGroundAndDrawsInAFewMergedParts(DollLook look)
    {
        var model = new Model { Parts = Doll.Parts(look) };

        Assert.InRange(model.Bounds.Min.Y, -0.01f, 0.01f);
        Assert.InRange(model.Bounds.Size.Y, 0.95f, 1.1f);
        Assert.InRange(model.Bounds.Size.X, 0.5f, 0.9f);
        Assert.InRange(model.Triangles, 15_000, 25_000);
        Assert.InRange(model.Parts.Count, 8, 12);
    }

    [Fact]
    public void ADollFacesTheCameraAlongMinusZWithHerFaceOnTheFront()
    {
        var parts = Doll.Parts(DollLook.Candy);
        // Single also fails the test when two parts carry the face picture or none does.
        var head = parts.Single(part => part.Material.Decal?.Key.Contains("doll-face", StringComparison.Ordinal) == true).Mesh;
        var skin = parts.Where(part => part.Material.Color == DollLook.Candy.Skin).Select(part => part.Mesh).ToList();
        // On a doll about one unit tall, points above 0.6 leave out the legs and feet, which could
        // otherwise hold the extreme Z.
        var headHeight = skin.SelectMany(mesh => mesh.Positions).Where(point => point.Y > 0.6f).ToList();
        var nose = headHeight.MinBy(point => point.Z);
        var backOfHead = headHeight.MaxBy(point => point.Z);

        Assert.True(nose.Z < -0.17f && backOfHead.Z > 0.17f, $"nose at {nose}, back of the head at {backOfHead}");
        Assert.InRange(nose.X, -0.01f, 0.01f);
        var hair = parts.Single(part => part.Material.Color == DollLook.Candy.HairColor).Mesh;
        Assert.True(hair.Bounds.Centre.Z > 0, "the hair's bulk lies behind the face");
        for (var i = 0; i < head.VertexCount; i++)
            if (head.Positions[i].Z > 0)
                Assert.True(head.Uvs[i].Y > 0.98f, "the back of the head shows the face picture's empty bottom row");
        // From the picture's middle, (-168, 80) becomes UV (0.313, 0.589) and the mouth's (0, 250)
        // becomes (0.5, 0.778). V grows downwards, so the larger value is the lower point on the
        // head.
        var leftEye = OnFace(head, new(-168, 80));
        var mouth = OnFace(head, new(0, 250));
        Assert.True(leftEye.X < -0.02f, $"the eye on the picture's left is on the viewer's left, at {leftEye}");
        Assert.True(mouth.Y < leftEye.Y - 0.05f, $"the mouth at {mouth} is below the eyes at {leftEye}");
    }

    /// <summary>The front point of the head nearest a point of the face picture, in its units from its middle.</summary>
    static Vector3 OnFace(Mesh head, Vector2 onPicture)
    {
        const float PictureSize = 900;
        var uv = new Vector2(0.5f) + onPicture / PictureSize;
        return head.Positions[Enumerable.Range(0, head.VertexCount).Where(i => head.Positions[i].Z < 0).MinBy(i => Vector2.Distance(head.Uvs[i], uv))];
    }

    [Fact]
    public void TheFaceTakesTheDollsEyesAndLips()
    {
        var look = DollLook.Honey;
        var svg = Doll.Face(look).Svg;

        Assert.Contains(look.Iris.ToSvg(), svg, StringComparison.Ordinal);
        Assert.Contains(look.Lips.ToSvg(), svg, StringComparison.Ordinal);
        // The comparison is case-sensitive, so only the upper-case words fail here.
        Assert.DoesNotContain("IRIS", svg, StringComparison.Ordinal);
        Assert.DoesNotContain("LIPS", svg, StringComparison.Ordinal);
        Assert.DoesNotContain("BROWS", svg, StringComparison.Ordinal);
    }
}
