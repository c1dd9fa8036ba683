using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Memory's board and rules: a round's cards fly in from the deck, two are turned at a time, a pair leaves and a
/// wrong pair turns back at the cost of a move. The board is won when it is empty and lost when the moves run out;
/// the session around the rounds is the manager's.
/// </summary>
public sealed class MemoryGame : Component
{
    public const string gameID = "Memory";
    public const string CardsHolderName = "CardsHolder";
    public const string BoardBoundsName = "BoardBounds";
    public const string DeckSourceName = "DeckSource";
    public const string CardsDrawSound = "CardsDraw";
    public const string MatchSound = "ItemAppear";
    public const string WrongSound = "WrongAnswer";
    public const string WinSound = "PufferRoundEndGood";
    public const string LoseSound = "PufferRoundEndBad";
    public const string LiftSound = "CardLift";
    public const string FlipSound = "CardFlip";

    /// <summary>A won board stays empty this long before the next comes, so its coins can fly.</summary>
    const float WonClearingSeconds = 2;

    /// <summary>The last card leaves the deck about this many intervals after the first, whatever the board.</summary>
    const float DealSpread = 4;

    const float FingerDelay = 0.5f;

    public float reflectDuration = 0.7f;
    public float endDelay = 0.7f;
    public int lastMovesIndication = 3;
    public float drawCardDuration = 1;
    public float drawCardInterval = 0.05f;

    /// <summary>The card every other is copied from; it stays hidden.</summary>
    public Node? cardTemplate;

    static MemoryGame? instance;

    MemoryGameState state;
    float timer, matchTimer;
    Node? cardsHolder, deckSource;
    MemoryBoardBounds? boardBounds;
    float cardW, cardH;
    int cardsCtr;
    readonly List<MemoryCard> cardsPool = [];
    readonly List<MemoryCard> boardCards = [];
    readonly List<MemoryCard> boardCardsOrig = [];
    readonly Dictionary<PointerEvent, MemoryCard> fingerToCard = [];
    MemoryRoundData? round;
    List<CreateElement>? drawnAhead;
    int drawnAheadPairs;
    MemoryCard? first, second;
    bool win;
    readonly Action<string> onModalClosed;

    public MemoryGame() => onModalClosed = SetTutorial;

    public static MemoryGame? Instance => instance.InCurrentWorld();

    public MemoryGameState State => state;

    public MemoryRoundData? Round => round;

    public bool Win => win;

    public float CardW => cardW;

    public float CardH => cardH;

    public Node? CardsHolder => cardsHolder;

    public IReadOnlyList<MemoryCard> CardsPool => cardsPool;

    public IReadOnlyList<MemoryCard> BoardCards => boardCards;

    public MemoryCard? First => first;

    /// <summary>Dealing through the open pair: the states in which the board is in play.</summary>
    public bool IsPlaying => state is >= MemoryGameState.DRAW and <= MemoryGameState.NOMATCH;

    protected override void OnCreate()
    {
        instance = this;
        cardsHolder = Node.Find(CardsHolderName);
        deckSource = Node.Find(DeckSourceName);
        boardBounds = Node.Find(BoardBoundsName)?.GetComponent<MemoryBoardBounds>();
        if (boardBounds is not null)
            boardBounds.Resized += Refit;
        cardTemplate?.SetActive(false);
    }

    /// <summary>The dealt board fills its area anew when the area changed.</summary>
    void Refit()
    {
        if (round is not null && cardsHolder is not null)
            cardsHolder.LocalScale = new Vector3(BoardScale(round.GetWidth(), round.GetHeight()));
    }

    protected override void OnEnable() => ModalPanel.OnDisableAction += onModalClosed;

    protected override void OnDisable() => ModalPanel.OnDisableAction -= onModalClosed;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Once a scene, the first card (which gives the card's size); every start, the pictures' pool.</summary>
    public void Init()
    {
        if (cardsPool.Count == 0 && cardTemplate is not null)
            MakeCard().SetState(MemoryCardState.OFF);
        GameElementPool.InitElementOptions();
    }

    MemoryCard MakeCard()
    {
        cardsCtr++;
        var node = cardTemplate!.Clone(cardsHolder ?? Node);
        node.Name = cardTemplate.Name + cardsCtr.ToString(CultureInfo.InvariantCulture);
        node.LocalScale = Vector3.One;
        node.LocalPosition = Vector3.Zero;
        var card = node.GetComponent<MemoryCard>()!;
        cardsPool.Add(card);
        if (cardsPool.Count == 1 && node.Rect is { } rect)
        {
            (cardW, cardH) = (rect.Width, rect.Height);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Card Size{0}x{1}", cardW, cardH));
        }
        return card;
    }

    MemoryCard TakeCard(Vector3 deckLocal)
    {
        var card = cardsPool.FirstOrDefault(each => each.State == MemoryCardState.OFF) ?? MakeCard();
        card.Reset(deckLocal);
        return card;
    }

    public void StartRound(MemoryRoundData newRound)
    {
        round = newRound;
        SetState(MemoryGameState.DRAW);
        var w = newRound.GetWidth();
        var h = newRound.GetHeight();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Starting round with  board {0}x{1} and {2} moves.", w, h, newRound.movesLeft));
        boardCards.Clear();
        first = second = null;
        var scale = BoardScale(w, h);
        if (cardsHolder is not null)
            cardsHolder.LocalScale = new Vector3(scale);
        var deck = DeckLocal(scale);
        var total = w * h;
        for (var i = 0; i < h; i++)
            for (var j = 0; j < w; j++)
            {
                var card = TakeCard(deck);
                boardCards.Add(card);
                var slot = new Vector3((j - (w - 1) / 2f) * cardW, (h - 1 - i - (h - 1) / 2f) * cardH, 0);
                card.FlyToBoard(slot, drawCardDuration, (i * w + j) * DealSpread / total * drawCardInterval);
            }
        SoundCue.Play(CardsDrawSound);
        boardCardsOrig.Clear();
        boardCardsOrig.AddRange(boardCards);
        var elements = ItemsFor(total / 2);
        var shuffled = boardCards.ToList();
        RandomPicks.Shuffle(shuffled);
        boardCards.Clear();
        boardCards.AddRange(shuffled);
        for (var k = 0; k < boardCards.Count && elements.Count > 0; k++)
            boardCards[k].SetElement(elements[Math.Min(k / 2, elements.Count - 1)]);
        fingerToCard.Clear();
        matchTimer = 0;
        SetState(MemoryGameState.WAIT_FIRST);
    }

    /// <summary>
    /// Draws the items of the next board of <paramref name="pairs"/> pairs while no board is in play, as the game
    /// starts or a won board clears, so that their icons are made before the board is dealt rather than during play.
    /// </summary>
    public void DrawAhead(int pairs)
    {
        drawnAhead = GameElementPool.GetRandomElements(pairs, onlyClothes: false);
        drawnAheadPairs = pairs;
        ItemIcons.Instance?.Prepare(drawnAhead);
    }

    /// <summary>The items drawn ahead when they were drawn for a board of this size, else new ones.</summary>
    List<CreateElement> ItemsFor(int pairs)
    {
        var items = drawnAhead is not null && drawnAheadPairs == pairs ? drawnAhead : GameElementPool.GetRandomElements(pairs, onlyClothes: false);
        drawnAhead = null;
        return items;
    }

    /// <summary>The holder's scale at which a grid of touching cards fills the board area, as wide or as tall as it allows.</summary>
    public float BoardScale(int w, int h)
    {
        if (boardBounds is null || cardW <= 0 || cardH <= 0)
            return 1;
        return MathF.Min(boardBounds.Width / (cardW * w), boardBounds.Height / (cardH * h));
    }

    /// <summary>The deck point in the holder's own units at the given scale.</summary>
    Vector3 DeckLocal(float scale)
    {
        if (deckSource is null || cardsHolder is null)
            return Vector3.Zero;
        var offset = deckSource.LocalPosition - cardsHolder.LocalPosition;
        return new Vector3(offset.X / scale, offset.Y / scale, 0);
    }

    /// <summary>Every card back to the pool at once and the board off: a close, or a developer's jump.</summary>
    public void Clear()
    {
        foreach (var card in cardsPool)
            card.SetState(MemoryCardState.OFF);
        boardCards.Clear();
        fingerToCard.Clear();
        first = second = null;
        SetState(MemoryGameState.OFF);
    }

    /// <summary>A card went back to the pool: it leaves the board.</summary>
    public void CardOff(MemoryCard card) => boardCards.Remove(card);

    void SetState(MemoryGameState newState)
    {
        state = newState;
        timer = 0;
        if (newState == MemoryGameState.END_DELAY)
        {
            foreach (var (_, card) in fingerToCard)
                if (card.State is MemoryCardState.HOVER or MemoryCardState.HOVER_OUT)
                    card.Unhover();
            fingerToCard.Clear();
        }
        MemoryProgressPanel.Instance?.LowCheck();
        SetTutorial("");
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        matchTimer += Clock.Delta;
        switch (state)
        {
            case MemoryGameState.REFLECT_PAIR when timer >= reflectDuration:
                ResolvePair();
                break;
            case MemoryGameState.END_DELAY when timer >= endDelay:
                if (win)
                {
                    MemoryGameManager.Instance?.AddRoundCoins();
                    SoundCue.Play(WinSound);
                    SetState(MemoryGameState.CLEARING);
                    MemoryGameManager.Instance?.DrawNextBoardAhead();
                }
                else
                    OfferContinue();
                break;
            case MemoryGameState.CLEARING when boardCards.All(card => card.State == MemoryCardState.OFF) && (!win || timer > WonClearingSeconds):
                SetState(MemoryGameState.OFF);
                MemoryGameManager.Instance?.RoundEnded(win);
                break;
        }
    }

    void OfferContinue()
    {
        SetState(MemoryGameState.CONTINUE_POPUP);
        if (MemoryGameManager.Instance is not { } manager)
        {
            Stop();
            return;
        }
        manager.OfferContinue(() =>
        {
            round?.AddMoves();
            MemoryProgressPanel.Instance?.RefreshMove();
            SetState(MemoryGameState.WAIT_FIRST);
        }, Stop);
    }

    /// <summary>The player stops after a lost board: what is left flies back to the deck, the last dealt first.</summary>
    void Stop()
    {
        var sent = 0;
        var step = drawCardInterval * DealSpread / Math.Max(boardCardsOrig.Count, 1);
        for (var i = boardCardsOrig.Count - 1; i >= 0; i--)
        {
            var card = boardCardsOrig[i];
            if (card.State == MemoryCardState.OFF)
                continue;
            card.FlyToDeck(drawCardDuration, sent * step);
            sent++;
        }
        SoundCue.Play(LoseSound);
        SetState(MemoryGameState.CLEARING);
    }

    public void OnFingerDown(PointerEvent finger, MemoryCard? card)
    {
        CommonUIManager.FingerPanel?.Hide();
        var before = state;
        if (state == MemoryGameState.REFLECT_PAIR)
            ResolvePair();
        if (before is not (MemoryGameState.WAIT_FIRST or MemoryGameState.WAIT_SECOND or MemoryGameState.REFLECT_PAIR))
            return;
        if (state is not (MemoryGameState.WAIT_FIRST or MemoryGameState.WAIT_SECOND) || card is not { State: MemoryCardState.CLOSED })
            return;
        card.Hover();
        fingerToCard[finger] = card;
        SoundCue.Play(LiftSound);
    }

    public void OnFingerDrag(PointerEvent finger, MemoryCard? over)
    {
        if (!fingerToCard.TryGetValue(finger, out var card))
            return;
        if (over == card)
            card.Hover();
        else
            card.HoverOut();
    }

    public void OnFingerUp(PointerEvent finger, MemoryCard? over)
    {
        if (fingerToCard.Remove(finger, out var card))
        {
            if (over == card && state is MemoryGameState.WAIT_FIRST or MemoryGameState.WAIT_SECOND)
                OpenCard(card);
            else
                card.Unhover();
        }
        SetTutorial("");
    }

    void OpenCard(MemoryCard card)
    {
        card.Open();
        SoundCue.Play(FlipSound);
        if (state == MemoryGameState.WAIT_FIRST)
        {
            first = card;
            SetState(MemoryGameState.WAIT_SECOND);
            return;
        }
        second = card;
        round?.Moved();
        SetState(MemoryGameState.REFLECT_PAIR);
    }

    void ResolvePair()
    {
        if (first is null || second is null || round is null)
            return;
        if (first.Element == second.Element)
        {
            first.Match();
            second.Match();
            SoundCue.Play(MatchSound);
            MemoryGameManager.Instance?.Mathched(matchTimer);
            matchTimer = 0;
            round.BonusMove();
            UserData.SetTutorialDone(gameID);
        }
        else
        {
            SoundCue.Play(WrongSound);
            if (!UserData.GetTutorialDone(gameID))
                round.BonusMove();
            first.NoMatch();
            second.NoMatch();
        }
        first = second = null;
        if (!boardCards.Any(card => card.IsPlaying))
        {
            win = true;
            SetState(MemoryGameState.END_DELAY);
        }
        else if (round.movesLeft <= 0)
        {
            win = false;
            SetState(MemoryGameState.END_DELAY);
        }
        else
            SetState(MemoryGameState.WAIT_FIRST);
        MemoryProgressPanel.Instance?.RefreshMove();
    }

    /// <summary>Until the first pair is found, the finger shows a closed card, then the twin of the open one.</summary>
    public void SetTutorial(string popupName)
    {
        if (UserData.GetTutorialDone(gameID) || ModalPanel.IsAnyActive())
            return;
        var target = state switch
        {
            MemoryGameState.WAIT_FIRST => boardCards.FirstOrDefault(card => card.State == MemoryCardState.CLOSED),
            MemoryGameState.WAIT_SECOND => boardCards.FirstOrDefault(card => card.State == MemoryCardState.CLOSED && card.Element == first?.Element),
            _ => null,
        };
        if (target is not null)
            CommonUIManager.FingerPanel?.Point(target.Node, FingerDelay, PointType.PointUp);
    }
}
