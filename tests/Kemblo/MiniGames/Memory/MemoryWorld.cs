using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>
/// The real Memory scene and the shared popups over a small catalogue of one open series, with the player data at a
/// given first-run step; presses are real ones on the screen, at a card's or a button's middle.
/// </summary>
sealed class MemoryWorld(DollsOnboardingState step = DollsOnboardingState.ReadyToPlay, bool tutorialDone = true, int coins = 0)
    : GameTestWorld(SceneNames.Memory, MemoryScene.Build, new GameWorldSetup
    {
        Step = step,
        TutorialDone = tutorialDone ? MemoryGame.gameID : null,
        Stored = prefs =>
        {
            prefs.SetInt("InitUserCoins", 1);
            prefs.SetInt("UserCoins", coins);
            prefs.SetString("OpenSeriesIDs", "SA");
        },
        Catalogue = () => new CreateDataManager(CatalogueReader.Read(new Dictionary<string, string>
        {
            [CatalogueFixture.CataloguePath] = CatalogueFixture.CatalogueTable(Types, ["SA"]),
            [CatalogueFixture.Path("SA")] = Series,
        }.GetValueOrDefault)),
    })
{
    /// <summary>Three kinds of item, five of each, and a doll, which never comes on a card.</summary>
    const string Series = """
        {"id":"SA","label":"Series A",
         "elements":{"Doll":[{"id":"d1","label":"Ann"}],
                     "OutfitTop":[{"id":"t1"},{"id":"t2"},{"id":"t3"},{"id":"t4"},{"id":"t5"}],
                     "Footwear":[{"id":"f1"},{"id":"f2"},{"id":"f3"},{"id":"f4"},{"id":"f5"}],
                     "Tiara":[{"id":"c1"},{"id":"c2"},{"id":"c3"},{"id":"c4"},{"id":"c5"}]},
         "boxes":[{"boxType":"DollBox3","elements":["OutfitTop/t1","Doll/d1"]}],
         "free":["OutfitTop/t2","OutfitTop/t3","OutfitTop/t4","OutfitTop/t5","Footwear/f1","Footwear/f2","Footwear/f3","Footwear/f4","Footwear/f5",
                 "Tiara/c1","Tiara/c2","Tiara/c3","Tiara/c4","Tiara/c5"]}
        """;

    public static readonly string[] Types = ["Doll", "OutfitTop", "Footwear", "Tiara"];

    public MemoryGameManager Manager => MemoryGameManager.Instance ?? throw new InvalidOperationException("Memory is not loaded");

    public MemoryGame Game => MemoryGame.Instance!;

    public MemoryRoundData Round => Game.Round!;

    /// <summary>Plays only these rounds in place of the authored ones.</summary>
    public void Rounds(params (MemoryBoardType Board, int Moves)[] rounds) =>
        Manager.levelSet.rounds = [.. rounds.Select(round => new MemoryRoundData { board = round.Board, moves = round.Moves })];

    /// <summary>Starts a game as its entry does once the scene is loaded, and waits until every card has landed.</summary>
    public void Open()
    {
        Manager.StartGameFlow();
        Step(0.25f);
        Dealt();
    }

    /// <summary>Waits for the cards of a new board to land.</summary>
    public void Dealt() => Step(Game.drawCardDuration + 0.3f);

    /// <summary>The card nearest the tutorial finger's point while the finger shows; none when it is hidden.</summary>
    public MemoryCard? CardUnderFinger()
    {
        if (CommonUIManager.FingerPanel is not { FingerShown: true })
            return null;
        var point = ScreenOf(Node(FingerPanel.FingerTargetName));
        return Game.BoardCards.MinBy(card => Vector2.Distance(ScreenOf(card.Node), point));
    }

    public void Tap(MemoryCard card) => Tap(card.Node);

    /// <summary>The closed cards of the board, grouped by their item.</summary>
    public List<MemoryCard[]> Pairs() =>
        [.. Game.BoardCards.Where(card => card.State == MemoryCardState.CLOSED).GroupBy(card => card.Element).Select(pair => pair.ToArray())];

    /// <summary>Two closed cards of different items.</summary>
    public (MemoryCard, MemoryCard) WrongPair()
    {
        var pairs = Pairs();
        return (pairs[0][0], pairs[1][0]);
    }

    /// <summary>Turns every pair one after the other, each press on the next pair settling the open one, and waits for the next board.</summary>
    public void WinRound()
    {
        foreach (var pair in Pairs())
        {
            Tap(pair[0]);
            Tap(pair[1]);
        }
        Step(Game.reflectDuration + Game.endDelay + 2.2f);
        Dealt();
    }

    /// <summary>Turns wrong pairs until the moves run out.</summary>
    public void LoseRound()
    {
        while (Game.State is MemoryGameState.WAIT_FIRST && Round.movesLeft > 0)
        {
            var (one, other) = WrongPair();
            Tap(one);
            Tap(other);
            Step(Game.reflectDuration + 0.6f);
        }
    }
}
