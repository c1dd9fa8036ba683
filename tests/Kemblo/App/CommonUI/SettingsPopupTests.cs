/*
 * Checks three behaviours of the settings screens: the version text, the copying of the device id
 * by quick presses, and the marking of the current language. The first calls a static formatter
 * directly, while the others build the common UI in a scene and reach its popups through
 * CommonUIManager.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SettingsPopupTests
{
    /// <summary>
    /// Thousands are cut off, not rounded: 12345 gives 12K, and 999 gives 0K.
    /// </summary>
    [Theory]
    [InlineData(12345, 'C', "Version: 6.0.0 [C.X.12K]")]
    [InlineData(999, 'M', "Version: 6.0.0 [M.X.0K]")]
    public void TheVersionLineCarriesTheStatusAndTheThousandsOfCoins(int coins, char status, string expected) =>
        Assert.Equal(expected, SettingsPopup.VersionText("6.0.0", status, coins));

    /// <summary>
    /// One press comes before the first gap, so two gaps make three presses and one copy. Four
    /// presses still copy once, since counting starts afresh after a copy, and six copy twice. Gaps
    /// of 0.5 seconds are too slow to add up.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3f, 0.3f }, 1)]
    [InlineData(new[] { 0.3f, 0.3f, 0.3f }, 1)]
    [InlineData(new[] { 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 2)]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f, 0.5f }, 0)]
    public void ThreeQuickPressesOnTheDeviceIdCopyIt(float[] gaps, int copies)
    {
        var copied = new List<string>();
        Clipboard.Writer = copied.Add;
        using var scene = new SceneFixture(camera => [CommonUIScene.Root(camera)]);
        var settings = CommonUIManager.SettingsPopup!;
        settings.Show();
        scene.Step();
        scene.Tap(scene.Node("DeviceId"));
        foreach (var gap in gaps)
        {
            scene.Step(gap);
            scene.Tap(scene.Node("DeviceId"));
        }
        Assert.Equal(copies, copied.Count);
        Assert.All(copied, id => Assert.Equal(scene.Node("DeviceId").GetComponent<Label>()!.Text, id));
        Clipboard.Writer = null;
    }

    [Fact]
    public void OpeningTheLanguagesMarksTheChoiceWithoutChoosingAnother()
    {
        using var scene = new SceneFixture(camera => [CommonUIScene.Root(camera)]);
        var before = scene.World.Preferences.GetString("UserLanguage", "unset");
        CommonUIManager.LanguagesPopup!.Show();
        scene.Step(0.5f);
        // An absent key reads as "unset" both times, so a popup that stored a language merely by
        // opening would fail here.
        Assert.Equal(before, scene.World.Preferences.GetString("UserLanguage", "unset"));
        Assert.True(scene.Node("toggleEnglish").GetComponent<Toggle>()!.IsOn);
        Assert.False(scene.Node("toggleFrench").ActiveSelf);
    }
}
