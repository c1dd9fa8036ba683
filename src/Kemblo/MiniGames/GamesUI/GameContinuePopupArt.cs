/*
 * Builds the node tree that GameContinuePopup drives: a beating heart, a hint, the time bar and
 * two buttons inside the shared modal. The component goes on the modal itself, and the buttons
 * reach it through OnPress. Names are the link between the two: GamePopups.Bind looks up
 * "GameContinuePopup", and the popup looks up "ProgressFillMask" to drain the bar, so a renamed
 * mask would leave the bar full while the countdown still ran.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The continue offer: a heart that beats, a bar that drains, a video button for another go and a skip.</summary>
static class GameContinuePopupArt
{
    const float Height = 640;
    const float BarWidth = 400;
    /// <summary>
    /// The fill is inset by 6 on each side of the track, hence the 12 taken off both sizes: 388 by
    /// 34 inside 400 by 46.
    /// </summary>
    const float BarHeight = 46;

    public static Node Build() => SharedPopupsArt.Modal("GameContinuePopup", Height, "One more go?", Palette.Teal,
            new Node("Heart", RectLayout.Centre(170, 170, 0, 140), new Animator(StateMachine.Of(Beat())),
                new Node("HeartIcon", RectLayout.Fill(), new Image { Picture = EffectArt.Heart, Color = Palette.Pink, PreserveAspect = true, RaycastTarget = false })),
            Kit.Text("ContinueHint", "Watch a video to keep playing!", 30, 440, 70).Placed(0, 20),
            new Node("TimeBar", RectLayout.Centre(BarWidth, BarHeight, 0, -50), new Image { Picture = ShapeArt.Track(BarWidth, BarHeight), RaycastTarget = false },
                new Node("ProgressFillMask", RectLayout.Fill(6, 6, 6, 6),
                    new Image { Picture = ShapeArt.BarFill(BarWidth - 12, BarHeight - 12, Palette.Gold), Fill = ImageFill.Horizontal, FillAmount = 1, RaycastTarget = false }),
                Kit.Icon("Clock", "icons/clock.svg", 64, Palette.Plum, -BarWidth / 2 - 10, 0)),
            Kit.IconButton("WatchButton", "Watch", "icons/video.svg", Palette.Green, 300, 50)
                .Placed(0, -150).OnPress<GameContinuePopup>(popup => popup.WatchAd()),
            Kit.Button("SkipButton", "No, thanks", Palette.Lilac, 220, 76).Add(new AndroidBackHandler())
                .Placed(0, -Height / 2 + 66).OnPress<GameContinuePopup>(popup => popup.StopGame()))
        .Add(new GameContinuePopup());

    /// <summary>
    /// The four steps take 0.14 + 0.22 + 0.12 + 0.3 = 0.78 s, so a length of 1.1 s leaves about
    /// 0.32 s of rest between double beats.
    /// </summary>
    static Clip Beat() => new Clip("Beat", loop: true)
        .Scale("HeartIcon", 1.12f, 0.14f, Ease.OutQuad, from: 1)
        .Then().Scale("HeartIcon", 1, 0.22f, Ease.InOutSine)
        .Then().Scale("HeartIcon", 1.08f, 0.12f, Ease.OutQuad)
        .Then().Scale("HeartIcon", 1, 0.3f, Ease.InOutSine)
        .Lasting(1.1f);
}
