using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>What a torn small bag leaves on the stage: its item, shown whole in the camera's view, after the bag has gone.</summary>
[Collection(EngineStateCollection.Name)]
public sealed class SmallBagRevealTests
{
    /// <summary>Past the tear, the item's pop and the empty bag's shrinking away.</summary>
    const float RevealSettles = 3;

    /// <summary>The item's larger side on screen, as a share of the screen's width, at the least: big enough to see.</summary>
    const float SmallestShare = 0.25f;

    [Theory]
    [InlineData(CreateElementType.OutfitFull)]
    [InlineData(CreateElementType.OutfitTop)]
    [InlineData(CreateElementType.OutfitBottom)]
    [InlineData(CreateElementType.Cape)]
    [InlineData(CreateElementType.Footwear)]
    [InlineData(CreateElementType.Sock)]
    [InlineData(CreateElementType.Handsock)]
    [InlineData(CreateElementType.Eyewear)]
    [InlineData(CreateElementType.AccessoryHead)]
    [InlineData(CreateElementType.Tiara)]
    [InlineData(CreateElementType.Earring)]
    [InlineData(CreateElementType.AccessoryNeck)]
    [InlineData(CreateElementType.Pet)]
    [InlineData(CreateElementType.MakeUp)]
    [InlineData(CreateElementType.Hairstyle)]
    [InlineData(CreateElementType.HairstyleWig)]
    [InlineData(CreateElementType.Food)]
    [InlineData(CreateElementType.MermaidAccessoryTail)]
    [InlineData(CreateElementType.AccessoryMusic)]
    public void The_torn_bag_leaves_its_item_spinning_in_view_at_a_size_to_see(CreateElementType type)
    {
        var item = CatalogueReader.ReadShipped().AllElements.First(list => list.Type == type).Elements[0];
        using var stage = new UnboxingStage();
        var box = stage.Open(new BoxData { BoxType = UnboxingPrefabs.SmallBag, CreateElements = { item } });

        stage.Seconds(0.7f);
        TearZip(stage, box);
        stage.Seconds(RevealSettles);

        Assert.Equal(BoxState.Element, box.State);
        var shown = box.LastElement!;
        var models = shown.Node.Descendants().Prepend(shown.Node)
            .Select(node => node.GetComponent<Model>())
            .OfType<Model>().Where(model => model is { Parts.Count: > 0, IsActiveAndEnabled: true }).ToList();
        Assert.True(models.Count > 0, $"{item.Id} shows no model");
        var camera = stage.Setup.GetCamera()!;
        var corners = models.SelectMany(model => Corners(model.WorldBounds)).Select(camera.WorldToScreen).ToList();
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var (width, height) = camera.PixelSize;
        Assert.True(low.Z > camera.Near && high.Z < camera.Far, $"{item.Id} lies {low.Z} to {high.Z} ahead of the camera");
        Assert.True(low.X >= 0 && low.Y >= 0 && high.X <= width && high.Y <= height, $"{item.Id} spans {low} to {high} on a {width}x{height} screen");
        var share = MathF.Max(high.X - low.X, high.Y - low.Y) / width;
        Assert.True(share >= SmallestShare, $"{item.Id} is {share:P0} of the screen's width");
    }

    static void TearZip(UnboxingStage stage, BoxManager box)
    {
        var camera = stage.Setup.GetCamera()!;
        Vector2 Screen(string name)
        {
            var point = camera.WorldToScreen(box.Node.Find(name)!.WorldPosition);
            return new Vector2(point.X, point.Y);
        }
        var (start, end) = (Screen(BoxStage.SeamStartName), Screen(BoxStage.SeamEndName));
        stage.World.Input.Push(new RawInput(RawKind.Down, start));
        stage.Frames(1);
        foreach (var share in (float[])[0.3f, 0.6f, 0.9f])
        {
            stage.World.Input.Push(new RawInput(RawKind.Move, Vector2.Lerp(start, end, share)));
            stage.Frames(1);
        }
        stage.World.Input.Push(new RawInput(RawKind.Up, Vector2.Lerp(start, end, 0.9f)));
        stage.Frames(1);
    }

    static IEnumerable<Vector3> Corners(Box box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
