using Kemblo.Engine;

namespace Kemblo;

/// <summary>The playtest's way to see a win: 35 coins land from the games button as one flying coin.</summary>
static class CoinFlyDemo
{
    const int Prize = 35;

    public static void Fly()
    {
        if (CommonUIManager.CoinsPanel is not { } coins || World.Current.Find("GalleryGamesButton") is not { } from)
            return;
        UserData.AddCoins(Prize);
        coins.OneCoinFly(from, Prize);
    }
}
