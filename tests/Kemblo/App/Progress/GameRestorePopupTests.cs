/*
 * Shows the restore popup in a scene, taps its update button and checks which store address is
 * opened.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class GameRestorePopupTests
{
    [Fact]
    public void ASaveFromANewerGameOffersTheStorePageForTheUpdate()
    {
        using var scene = new SceneFixture(camera => [GameRestorePopupArt.Canvas(camera)]);
        var popup = GameRestorePopup.Instance!;
        // The popup and its update node are both switched on before the frame step, so the button
        // is live when tapped.
        popup.Node.SetActive(true);
        var update = scene.Node(GameRestorePopup.UpdateName);
        update.SetActive(true);
        scene.Step();
        var opened = new List<string>();
        // The opener is static: it collects addresses here in place of opening them, and must be
        // cleared even if the tap throws.
        ExternalLinks.Opener = opened.Add;
        try
        {
            scene.Tap(update.Require("UpdateButton"));
        }
        finally
        {
            ExternalLinks.Opener = null;
        }
        Assert.Equal([NativeShare.StoreAddress + StoreIdentity.AndroidPackageName], opened);
    }
}
