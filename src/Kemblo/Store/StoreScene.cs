using Kemblo.Engine;

namespace Kemblo;

/// <summary>The store tab's content: a scrolling column of the doll-box card and the bars, which closes up round the hidden ones.</summary>
static class StoreScene
{
    /// <summary>The column starts under the coin counter: the doll-box card's own ribbon titles the tab.</summary>
    const float TopRoom = 150;

    /// <summary>The view ends just over the challenge button, so no bar ever slides under its crown.</summary>
    const float BottomRoom = GalleryMenuArt.ChallengeTop + 6;
    const float Spacing = 22;

    public static Node Build()
    {
        var column = new LinearLayout { Vertical = true, Spacing = Spacing };
        var content = new Node(StoreManager.ContentName, RectLayout.At(new(0.5f, 1), new(BuyBoxDollArt.Width + 40, 0), pivot: new(0.5f, 1)),
            column,
            BuyBoxDollArt.Build(),
            SpecialOffersArt.Box(),
            StoreBarsArt.FreeCoins(),
            StoreBarsArt.CoinsBar(),
            StoreBarsArt.LuckyWheel(),
            StoreBarsArt.StickersBar(),
            StoreBarsArt.SocialLinks());
        return new Node("StoreScroll", RectLayout.Fill(0, BottomRoom, 0, TopRoom),
            new ResizeBySafeAreaBottom { ResizeBottom = true },
            new Image { Color = Color.Clear },
            new Mask(),
            new ScrollView { Content = content, Horizontal = false, Vertical = true, Ends = ScrollEnds.Elastic },
            new StoreLayout { Column = column },
            content);
    }
}
