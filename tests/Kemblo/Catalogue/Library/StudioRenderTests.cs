/*
 * Draws dolls and share pictures with the studios of the running game and judges the results by
 * single pixels. Started brings a player past the age gate, since the library and catalogue the
 * tests use are ready only after it. The tests then call the studios through their static Instance
 * properties and read colours with At, which takes x and y from the top left of a
 * four-byte-per-pixel raster.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Tests;

/// <summary>The studios of the real game, drawn by the real renderer.</summary>
[Collection(EngineStateCollection.Name)]
public class StudioRenderTests
{
    /// <summary>Past the age gate, where the catalogue is linked.</summary>
    static Player Started(TempFolder data)
    {
        var player = new Player(PlayerOptions.Fresh(data["game"]));
        player.PassAgeGate(afterwards: 2);
        Assert.True(DollLibrary.Ready && CreateDataManager.Instance!.DataReady, "the library and the catalogue start");
        return player;
    }

    static (byte R, byte G, byte B, byte A) At(Raster picture, int x, int y)
    {
        var i = (y * picture.Width + x) * 4;
        return (picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2], picture.Pixels[i + 3]);
    }

    [Fact]
    public void ADollWhoseIconIsGoneGetsASavedIconOfHerOnAClearGroundFacingAsHerPoseSays()
    {
        using var data = new TempFolder();
        using var player = Started(data);
        var mila = CreateDataManager.Instance!.GetElement("Doll/Doll_Mila")!;
        Assert.True(DollLibrary.Instance!.GetDollsData(mila, out var shownAtHome), "the gallery asked for her at home");
        // Both the icon in memory and its file must go; with either left, the library could answer
        // without rendering.
        shownAtHome.icon = null;
        File.Delete(shownAtHome.GetPersistentIconFname());

        var ready = DollLibrary.Instance.GetDollsData(mila, out var dressing);

        // False reports that the icon was not ready when asked for, even though the call has
        // filled it in by the time it returns.
        Assert.False(ready);
        Assert.Same(shownAtHome, dressing);
        var icon = Assert.IsType<Raster>(dressing.icon);
        Assert.Equal((512, 512), (icon.Width, icon.Height));
        foreach (var (x, y) in new[] { (2, 2), (509, 2), (2, 509), (509, 509) })
            Assert.Equal(0, At(icon, x, y).A);
        Assert.Equal(255, At(icon, 256, 256).A);
        // Rows 150 to 349 of the middle column, 200 pixels in all, of which more than 150 must be
        // opaque.
        var coloured = Enumerable.Range(150, 200).Count(y => At(icon, 256, y).A == 255);
        Assert.True(coloured > 150, $"her body fills the middle column ({coloured} of 200 pixels)");
        Assert.True(File.Exists(dressing.GetPersistentIconFname()) && File.Exists(dressing.GetPersistentDataFname()));
        Assert.Equal(-1, player.Game.Preferences.GetInt(ImageRenderer.DirectionKeyPrefix + mila.Id));
        Assert.True(DollLibrary.Instance.GetDollsData(mila, out var again));
        Assert.Same(dressing, again);
        Assert.DoesNotContain(ImageRenderer.Instance!.DollHolder.Children, child => child.ActiveSelf);
    }

    [Fact]
    public void ASilhouetteIsHerShapeInOneFlatColour()
    {
        using var data = new TempFolder();
        using var player = Started(data);
        var tess = CreateDataManager.Instance!.GetElement("Doll/Doll_Tess")!;
        DollLibrary.Instance!.GetDollsData(tess, out var dressing);
        var plum = Color.Hex(0x3A1A50);

        var dark = ImageRenderer.Instance!.RenderIcon(dressing, 256, true, plum);

        // Keeps opaque pixels only, as partly covered ones at her outline need not hold the exact
        // colour. At least a twelfth of the picture, 5461 pixels, must be exceeded so that an
        // empty render cannot pass.
        var solid = Enumerable.Range(0, 256 * 256).Select(i => (X: i % 256, Y: i / 256)).Select(p => At(dark, p.X, p.Y)).Where(pixel => pixel.A == 255).ToList();
        Assert.True(solid.Count > 256 * 256 / 12, $"her shape covers the middle ({solid.Count} pixels)");
        Assert.All(solid, pixel => Assert.Equal((0x3A, 0x1A, 0x50), (pixel.R, pixel.G, pixel.B)));
        // Rendered again without a colour, to show that the flat colour does not stay on the doll
        // after a silhouette.
        var colour = ImageRenderer.Instance.RenderIcon(dressing, 256, true);
        var face = At(colour, 128, 100);
        Assert.Equal(255, face.A);
        Assert.NotEqual((0x3A, 0x1A, 0x50), (face.R, face.G, face.B));
    }

    [Fact]
    public void TheSharePictureFramesTheWholeSnapshotUndistorted()
    {
        using var data = new TempFolder();
        using var player = Started(data);
        const int SnapshotWidth = 1024, SnapshotHeight = 1820;
        var teal = new byte[SnapshotWidth * SnapshotHeight * 4];
        for (var i = 0; i < teal.Length; i += 4)
            (teal[i], teal[i + 1], teal[i + 2], teal[i + 3]) = (0, 200, 180, 255);

        var shared = ShareImageRenderer.Instance!.RenderImage(new Raster(SnapshotWidth, SnapshotHeight, teal), 1024, false);

        // Allows each channel to be off by less than 30, so slight changes of shade in the render
        // still count as the snapshot.
        bool IsTeal(int x, int y) => At(shared, x, y) is var (r, g, b, _) && r < 30 && Math.Abs(g - 200) < 30 && Math.Abs(b - 180) < 30;
        var row = Enumerable.Range(0, 1024).Where(x => IsTeal(x, 457)).ToList();
        var column = Enumerable.Range(0, 1024).Where(y => IsTeal(512, y)).ToList();
        Assert.NotEmpty(row);
        Assert.NotEmpty(column);
        // Width over height from the first to the last teal pixel, both included. An undistorted
        // snapshot gives 1024 / 1820, about 0.563, and 0.02 either way is accepted.
        var aspect = (row[^1] - row[0] + 1f) / (column[^1] - column[0] + 1f);
        Assert.InRange(aspect, SnapshotWidth / (float)SnapshotHeight - 0.02f, SnapshotWidth / (float)SnapshotHeight + 0.02f);
        Assert.InRange(column.Count, 700, 900);
        // Near the corner the surround shows instead of the snapshot, and the corner itself is
        // opaque, so the picture has no clear ground.
        Assert.False(IsTeal(20, 20));
        Assert.Equal(255, At(shared, 0, 0).A);
        Assert.False(ShareImageRenderer.Instance.IsActive);
    }
}
