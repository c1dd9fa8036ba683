/*
 * Builds two node trees for a press the player cannot afford: a strip that animates itself in and
 * out, and a small coins popup. Message nests the animated strip inside the node that carries
 * NoMoneyMessage, and Machine supplies its clip, started by the trigger that
 * NoMoneyMessage.ShowWorldPosition sets. MiniStore builds a modal driven by a StoreCoinsBar.
 * NoMoneyMessage.Show, when asked to, tries the mini store first and shows the strip only if that
 * does not open.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The "Not enough coins!" strip, and the mini store popup that can take its place.</summary>
public static class NoMoneyMessageArt
{
    const float StripWidth = 420;
    const float StripHeight = 92;
    const float MiniHeight = 460;

    /// <summary>
    /// The outer node takes the world position and the inner strip takes the fade, scale and slide,
    /// so the clip's motion does not disturb where the message was put. NoMoneyMessage looks for
    /// the Animator through its node's children, so the Animator has to stay below the outer node.
    /// </summary>
    public static Node Message() => new Node("NoMoneyMessage", RectLayout.Centre(StripWidth, StripHeight), new NoMoneyMessage(),
            new Node("Strip", RectLayout.Fill(), new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, new Animator(Machine()),
                new Node("Back", RectLayout.Fill(), new Image { Picture = ShapeArt.Pill(StripWidth, StripHeight, Palette.Plum), RaycastTarget = false }),
                new Node("CoinIcon", RectLayout.Centre(64, 64, -StripWidth / 2 + 50, 0), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("Text", RectLayout.Centre(StripWidth - 110, StripHeight * 0.7f, 34, 0),
                    new Label { Text = "Not enough coins!", Style = Kit.Lettering(34, Palette.Deeper(Palette.Pink, 0.4f)) }, new LocalizedText())))
        .Inactive();

    /// <summary>Springs in, shakes its coin, waits and fades away on its own; shown again it starts over.</summary>
    static StateMachine Machine() => new StateMachine()
        .State("Hidden")
        .State(NoMoneyMessage.ShowTrigger, new Clip(NoMoneyMessage.ShowTrigger)
            .Fade("", 1, 0.12f, from: 0)
            .Scale("", 1.1f, 0.14f, Ease.OutQuad, from: 0.6f)
            .Then().Scale("", 1, 0.16f, Ease.OutBack)
            .Turn("CoinIcon", 14, 0.08f).Then().Turn("CoinIcon", -14, 0.12f).Then().Turn("CoinIcon", 0, 0.08f)
            .Then(0.9f).Fade("", 0, 0.3f, Ease.InQuad).Slide("", new(0, 24), 0.3f, Ease.InQuad, from: new(0, 0)), then: "Hidden")
        .OnTrigger(NoMoneyMessage.ShowTrigger, NoMoneyMessage.ShowTrigger, restart: true);

    /// <summary>
    /// A press on WatchButton goes to the StoreCoinsItem of the offer, while the close control goes
    /// to the StoreCoinsBar added to the modal itself.
    /// </summary>
    public static Node MiniStore() => SharedPopupsArt.Modal("MiniStorePopup", MiniHeight, "More coins!", Palette.Gold,
            new Node("Pile", RectLayout.Centre(200, 166, 0, 70), new Image { Picture = Picture.File("objects/coin-pile.svg"), PreserveAspect = true, RaycastTarget = false }),
            new Node("CoinsOfferRV", RectLayout.Centre(300, 180, 0, -90), new StoreCoinsItem(),
                new Node("CoinIcon", RectLayout.Centre(52, 52, -60, 50), new Image { Picture = Picture.File("objects/coin.svg"), PreserveAspect = true, RaycastTarget = false }),
                new Node("CoinsAmount", RectLayout.Centre(140, 56, 24, 50), new Label { Text = "200", Style = Kit.Lettering(46, Palette.Deeper(Palette.Gold, 0.5f)) }),
                Kit.Button("WatchButton", "Watch", Palette.Teal, 260).Placed(0, -30).OnPress<StoreCoinsItem>(item => item.OnPress())),
            SharedPopupsArt.Close<StoreCoinsBar>(MiniHeight, bar => bar.Hide()))
        .Add(new StoreCoinsBar { withRV = true });
}
