using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The ad overlay's interface, for developers only: a dummy ad with its info text and Close, Skip and Fail; the
/// test-suite panel with its own Close; a backup close in the corner; and a dummy banner strip at either edge. Each
/// panel is a popup card that springs in over a plum dimmer taking every press, marked as a test so nobody takes it
/// for an ad.
/// </summary>
static class AdManagerUIArt
{
    const float CardWidth = 500;
    const float CardHeight = 560;
    const float ButtonWidth = 140;
    const float BannerHeight = 90;
    const float BackupCloseSize = 84;

    public static Node Build() => new("AdManagerUI", RectLayout.Fill(),
        DebugAdPanel(),
        TestSuitePanel(),
        new Node("AdBackupClose", RectLayout.At(new(1, 1), new(BackupCloseSize, BackupCloseSize), new(-70, -70)),
            Kit.RoundButton("CloseBtn", "icons/close.svg", Palette.Pink, BackupCloseSize)),
        DummyBanner("DummyBannerTop", top: true),
        DummyBanner("DummyBannerBottom", top: false));

    static Node DebugAdPanel() => Kit.Popup("DebugAdPanel", CardWidth, CardHeight,
            Kit.Pill("TestTag", "Test ad", Palette.Gold, 200, 56).WithRect(RectLayout.Centre(200, 56, 0, CardHeight / 2 - 70)),
            Kit.Icon("Picture", "icons/video.svg", 110, Palette.Lilac, 0, 120),
            Kit.Text("Info", "", 28, CardWidth - 70, 150).WithRect(RectLayout.Centre(CardWidth - 70, 150, 0, -20)),
            Kit.Row("Buttons", CardWidth - 40, Kit.MinimumButton + 10, 12,
                Kit.Button("CloseButton", "Close", Palette.Green, ButtonWidth, Kit.MinimumButton + 10),
                Kit.Button("SkipButton", "Skip", Palette.Teal, ButtonWidth, Kit.MinimumButton + 10),
                Kit.Button("FailButton", "Fail", Palette.Pink, ButtonWidth, Kit.MinimumButton + 10))
                .WithRect(RectLayout.Centre(CardWidth - 40, Kit.MinimumButton + 10, 0, -CardHeight / 2 + 90)));

    static Node TestSuitePanel() => Kit.Popup("TestSuitePanel", CardWidth, CardHeight - 60,
            Kit.Pill("TestTag", "Test suite", Palette.Teal, 220, 56).WithRect(RectLayout.Centre(220, 56, 0, (CardHeight - 60) / 2 - 70)),
            Kit.Icon("Picture", "icons/gear.svg", 110, Palette.Lilac, 0, 90),
            Kit.Text("Note", "The ad networks' test suite opens here. Banners wait until it is closed.", 28, CardWidth - 80, 130)
                .WithRect(RectLayout.Centre(CardWidth - 80, 130, 0, -40)),
            Kit.Button("CloseButton", "Close", Palette.Green, 220, Kit.MinimumButton + 10)
                .WithRect(RectLayout.Centre(220, Kit.MinimumButton + 10, 0, -(CardHeight - 60) / 2 + 80)));

    static Node DummyBanner(string name, bool top) => new(name,
        top ? RectLayout.At(new(0.5f, 1), new(600, BannerHeight), new(0, 0), new(0.5f, 1)) : RectLayout.At(new(0.5f, 0), new(600, BannerHeight), new(0, 0), new(0.5f, 0)),
        new Image { Color = Palette.Lighter(Palette.Lilac, 0.5f) },
        new Node("Edge", top ? RectLayout.At(new(0.5f, 0), new(600, 4)) : RectLayout.At(new(0.5f, 1), new(600, 4)), new Image { Color = Palette.Plum, RaycastTarget = false }),
        Kit.Text("Label", "Test banner", 26, 400, 50));
}
