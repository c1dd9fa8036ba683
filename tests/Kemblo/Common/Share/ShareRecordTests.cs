/*
 * Checks the two share counters and the analytics events against each other in a started app. One
 * share to another app, one save to the device and one cancel are sent in turn, and the order
 * matters because the events are compared as a sequence.
 */
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ShareRecordTests
{
    [Fact]
    public void ASaveOnTheDeviceCountsAsAShareButNotAsOneToAnotherAppAndACancelCountsNothing()
    {
        using var app = new AppFixture();
        app.Start();
        var analytics = app.Analytics;
        AppManager.InitShare("share.png", "ShareDressupImage", "Look!", "", new() { ["Doll"] = "d1" });
        AppManager.OnShareRecording("WhatsApp");

        AppManager.RecordShareHandler("AndroidGuess.SaveToDevice");
        AppManager.RecordShareHandler("Cancel:AndroidGuess.WhatsApp");

        var prefs = app.World.Preferences;
        // WhatsApp raises both counters, the save raises the first alone and the cancel neither,
        // which gives 2 and 1.
        Assert.Equal((2, 1), (prefs.GetInt(ShareFacade.ShareCountKey), prefs.GetInt(ShareFacade.ShareExCountKey)));
        Assert.Equal(["ShareDressupImage", "ShareDressupImageEx", "ShareDressupImage"], analytics.Names.Where(n => n.StartsWith("ShareDressup", StringComparison.Ordinal)));
        var saved = analytics.Last("ShareDressupImage");
        // The button type is still that of the earlier WhatsApp press, while the target comes from
        // the handler's own argument.
        Assert.Equal(("WhatsApp", "AndroidGuess.SaveToDevice", "d1"), (saved["ShareButtonType"], saved["shareTarget"], saved["Doll"]));
        Assert.Equal((2L, 1L), (Convert.ToInt64(saved["shareCount"]), Convert.ToInt64(saved["shareExCount"])));
    }
}
