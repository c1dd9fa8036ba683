using Kemblo.Engine;

namespace Kemblo;

/// <summary>The pause panel drawn: a ribbon, a big play button to go on and a smaller quit below it.</summary>
static class PausePanelArt
{
    const float Height = 480;

    public static Node Build() => SharedPopupsArt.Modal("GamePausePanel", Height, "Paused", Palette.Lilac,
            Kit.Button("ResumeButton", "Play on", Palette.Green, 300).Placed(0, 50).Add(new AndroidBackHandler()).OnPress<GamePausePanel>(panel => panel.Resume()),
            Kit.Button("QuitButton", "Quit", Palette.Pink, 220, 84).Placed(0, -Height / 2 + 100).OnPress<GamePausePanel>(panel => panel.OnQuit()))
        .Add(new GamePausePanel());
}
