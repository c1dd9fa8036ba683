/*
 * Tears a real small bag for one shipped item of each listed type and checks where the item ends
 * up on screen. For every screen shape the test builds a new stage, drags the zip open, waits for
 * the reveal to settle and projects the bounds of the item's models to pixels. The projected
 * rectangle must lie within the camera's depth range, inside the screen, above the hashtags and
 * not be too small.
 */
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

    /// <summary>
    /// Width to height is 0.56, 0.43 and 0.75, so the item is tried on a common, a very tall and a
    /// wide screen.
    /// </summary>
    static readonly (int Width, int Height)[] Shapes = [(540, 960), (540, 1260), (720, 960)];

    /// <summary>
    /// Without an id the first shipped item of the type is used. Cape has a second row, which names
    /// one item to be tried as well.
    /// </summary>
    [Theory]
    [InlineData(CreateElementType.OutfitFull)]
    [InlineData(CreateElementType.OutfitTop)]
    [InlineData(CreateElementType.OutfitBottom)]
    [InlineData(CreateElementType.Cape)]
    [InlineData(CreateElementType.Cape, "butterfly_wings")]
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
    [InlineData(CreateElementType.AccessoryHand)]
    [InlineData(CreateElementType.Bracelet)]
    [InlineData(CreateElementType.Handwear)]
    [InlineData(CreateElementType.KneePads)]
    public void The_torn_bag_leaves_its_item_spinning_in_view_above_its_hashtags_at_every_screen_shape(CreateElementType type, string? id = null)
    {
        // First throws when the shipped catalogue has no such type or id, so a row cannot pass
        // without testing an item.
        var item = CatalogueReader.ReadShipped().AllElements.First(list => list.Type == type).Elements.First(item => id is null || item.Id == id);
        foreach (var (width, height) in Shapes)
        {
            using var stage = new UnboxingStage();
            // The size is set before the bag is opened, so the whole reveal plays at this shape.
            Screen.Resize(width, height);
            var box = stage.Open(new BoxData { BoxType = UnboxingPrefabs.SmallBag, CreateElements = { item } });
            stage.Seconds(0.7f);
            TearZip(stage, box);
            stage.Seconds(RevealSettles);

            Assert.Equal(BoxState.Element, box.State);
            var shape = $"{item.Id} at {width}x{height}";
            // The item's own node is put in front of its descendants, as the model may sit on
            // either. Disabled models and those without parts are left out, because they draw
            // nothing.
            var models = box.LastElement!.Node.Descendants().Prepend(box.LastElement.Node)
                .Select(node => node.GetComponent<Model>())
                .OfType<Model>().Where(model => model is { Parts.Count: > 0, IsActiveAndEnabled: true }).ToList();
            Assert.True(models.Count > 0, $"{shape} shows no model");
            var camera = stage.Setup.GetCamera()!;
            var corners = models.SelectMany(model => Corners(model.WorldBounds)).Select(camera.WorldToScreen).ToList();
            // Takes the smallest and largest of each component separately, so X and Y give the
            // rectangle in pixels and Z the range of depth.
            var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
            Assert.True(low.Z > camera.Near && high.Z < camera.Far, $"{shape} lies {low.Z} to {high.Z} ahead of the camera");
            Assert.True(low.X >= 0 && high.X <= width && high.Y <= height, $"{shape} spans {low} to {high}");
            // Heights count up from the bottom of the screen, so the item's lowest point is held
            // against the top of the highest tag instead of against 0.
            Assert.True(low.Y >= TagsTop(stage.Menu), $"{shape} comes down to {low.Y}, into its hashtags below {TagsTop(stage.Menu)}");
            // Both sides are divided by the width, so a tall, thin item passes by its height: on a
            // 540-wide screen the larger side must reach 135 pixels.
            var share = MathF.Max(high.X - low.X, high.Y - low.Y) / width;
            Assert.True(share >= SmallestShare, $"{shape} is {share:P0} of the screen's width");
        }
        // The screen size is static, so it is put back to the first shape for the tests that
        // follow.
        Screen.Resize(540, 960);
    }

    /// <summary>The top of the highest hashtag shown, in pixels from the bottom.</summary>
    static float TagsTop(UnboxingMenu menu) =>
        menu.Node.Require("HashTagsPanel").Descendants().Where(node => node.ActiveInHierarchy && node.Name.StartsWith(HashTagsPanel.TagPrefix, StringComparison.Ordinal))
            .Select(Visibility.ScreenRect).OfType<PixelClip>().Max(rect => rect.Y + rect.Height);

    /// <summary>
    /// Drags along the seam in three moves, with a frame after each input so that the box sees them
    /// one at a time. The last share, 0.9, is far enough for the zip to finish by itself after the
    /// release.
    /// </summary>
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

    /// <summary>
    /// Pairs the low and high value of each axis, giving 2 x 2 x 2 = 8 corners. All are needed,
    /// since any of them may be outermost once seen by the camera.
    /// </summary>
    static IEnumerable<Vector3> Corners(Box box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
