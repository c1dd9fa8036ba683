/*
 * Checks how a doll's head lays coats on its model when a colour, texture or factor is set. Each
 * test takes the Mila doll from the shared catalogue, changes a property by name and reads the
 * model's coats back at once, with no frame run in between. Coats are recognised by their decal
 * picture, so a mask stands for its coat throughout.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>A doll's painted face: each change of her head's properties lays its coats again at once.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class DollHeadTests
{
    static readonly Color Red = Color.Hex(0xFF2020);
    static readonly Color Gold = Color.Hex(0xFFD45C);

    static (DollHead Head, Model Model) Mila()
    {
        var doll = ContentCatalogue.Shared.Instantiate(CatalogueModels.Folder + "Doll/Doll_Mila")!;
        var head = doll.Require(DollBody.HeadName);
        return (head.GetComponent<DollHead>()!, head.GetComponent<Model>()!);
    }

    /// <summary>
    /// SingleOrDefault makes the lookup a check as well: it gives null when no coat carries the
    /// mask and throws when two do, so a coat laid twice fails the test.
    /// </summary>
    static Material? CoatOf(Model model, Picture? mask) => model.Coats.SingleOrDefault(coat => coat.Decal == mask);

    [Theory]
    [InlineData(CreateElementType.Lips)]
    [InlineData(CreateElementType.Iris)]
    [InlineData(CreateElementType.Eyebrows)]
    [InlineData(CreateElementType.Eyeshadow)]
    public void AColourChangeRepaintsOnlyItsOwnCoat(CreateElementType type)
    {
        var (head, model) = Mila();
        var mask = type switch
        {
            CreateElementType.Lips => head.LipsMask,
            CreateElementType.Iris => head.IrisMask,
            CreateElementType.Eyebrows => head.EyebrowsMask,
            _ => head.EyeshadowMask,
        };
        var before = model.Coats.ToList();

        Assert.True(head.SetColor(CreateElement.GetPropertyID(type, true), Red));

        Assert.Equal(Red, CoatOf(model, mask)!.Color);
        Assert.Equal(Red, head.GetColor(CreateElement.GetPropertyID(type, true)));
        Assert.Equal(before.Count, model.Coats.Count);
        // Except keeps the coats equal to none of the earlier ones, so one survivor and an
        // unchanged count mean that one coat was repainted and the rest still compare equal.
        Assert.Single(model.Coats.Except(before));
        Assert.All(model.Coats, coat => Assert.Equal(DollFace.Pixels, coat.DecalSize));
    }

    [Fact]
    public void TheLinesLieOverEveryPaintAndAnOverlayOverTheLines()
    {
        var (head, model) = Mila();
        var gloss = ContentCatalogue.Shared.Load<Picture>(CatalogueModels.Folder + "LipsOverlay/gloss")!;

        // A colour without a picture lays no overlay coat, but it is remembered: the coat comes
        // out gold once the picture is set.
        head.SetColor(CreateElement.GetPropertyID(CreateElementType.LipsOverlay, true), Gold);
        Assert.Null(CoatOf(model, gloss));
        Assert.True(head.SetTexture(CreateElement.GetPropertyID(CreateElementType.LipsOverlay, false), gloss));

        // The list runs from the bottom coat to the top one, so this order is the order of
        // painting and [^1] is the overlay.
        Assert.Equal([head.EyeshadowMask, head.IrisMask, head.EyebrowsMask, head.LipsMask, head.Lines, gloss], model.Coats.Select(coat => coat.Decal));
        Assert.Equal(Gold, model.Coats[^1].Color);
        Assert.Equal(Color.White, CoatOf(model, head.Lines)!.Color);
        head.SetTexture(CreateElement.GetPropertyID(CreateElementType.LipsOverlay, false), null);
        Assert.Null(CoatOf(model, gloss));
        Assert.Equal(5, model.Coats.Count);
    }

    [Fact]
    public void MakeUpTakesTheEyeshadowCoatOffAndGivesItBack()
    {
        var (head, model) = Mila();
        var eyeshadow = head.Eyeshadow;

        Assert.True(head.SetFloat(DollHead.EyeshadowFactorProperty, 0));
        Assert.Null(CoatOf(model, head.EyeshadowMask));
        Assert.NotNull(CoatOf(model, head.LipsMask));
        head.SetFloat(DollHead.EyeshadowFactorProperty, 1);
        Assert.Equal(eyeshadow, CoatOf(model, head.EyeshadowMask)!.Color);
    }

    [Fact]
    public void NamesTheHeadDoesNotHaveChangeNothing()
    {
        var (head, model) = Mila();
        var before = model.Coats.ToList();

        Assert.False(head.SetColor("hair_Color", Red));
        Assert.False(head.SetTexture("lips_Color", null));
        Assert.False(head.SetFloat("blush_factor", 0));
        Assert.Equal(Color.Clear, head.GetColor("hair_Color"));
        Assert.Equal(before, model.Coats);
    }
}
