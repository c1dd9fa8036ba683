using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// One card of the board: it flies from the deck to its slot, lifts under the finger, flips open on release to show
/// its item, and either leaves with its twin or turns back. Its clips call <see cref="AnimEnd"/> when a match or a
/// wrong pair has played out.
/// </summary>
public sealed class MemoryCard : Component
{
    public const string CardFrontName = "CardFront";
    public const string CloseNowTrigger = "CloseNow";
    public const string HoverTrigger = "Hover";
    public const string CloseTrigger = "Close";
    public const string OpenTrigger = "Open";
    public const string MatchTrigger = "Match";
    public const string NoMatchTrigger = "NoMatch";

    MemoryCardState state;
    float timer;
    float duration;
    Vector3 boardPos, deckPos;
    Animator? animator;
    ItemIconView? cardFront;

    public MemoryCardState State => state;

    public CreateElement? Element { get; private set; }

    /// <summary>From the deal until the card is matched.</summary>
    public bool IsPlaying { get; private set; }

    public Vector3 BoardPos => boardPos;

    public Vector3 DeckPos => deckPos;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        cardFront = Find<ItemIconView>(CardFrontName);
    }

    /// <summary>Taken from the pool: face down at the deck point, in play.</summary>
    public void Reset(Vector3 deckLocal)
    {
        Node.LocalPosition = deckLocal;
        deckPos = deckLocal;
        IsPlaying = true;
        SetState(MemoryCardState.DECK);
        Trigger(CloseNowTrigger);
    }

    /// <summary>Flies to its slot over <paramref name="seconds"/>, after <paramref name="delay"/>.</summary>
    public void FlyToBoard(Vector3 slot, float seconds, float delay)
    {
        deckPos = Node.LocalPosition;
        boardPos = slot;
        duration = seconds;
        SetState(MemoryCardState.DECK_TO_BOARD);
        timer = -delay;
    }

    /// <summary>Flies back from wherever it lies to the deck point, after <paramref name="delay"/>; a wrong pair still turning back finishes its turn on the way.</summary>
    public void FlyToDeck(float seconds, float delay)
    {
        boardPos = Node.LocalPosition;
        duration = seconds;
        if (state is not (MemoryCardState.NOMATCH or MemoryCardState.MATCH))
            Trigger(CloseTrigger);
        SetState(MemoryCardState.BOARD_TO_DECK);
        timer = -delay;
    }

    public void SetElement(CreateElement element)
    {
        Element = element;
        cardFront?.Show(element);
    }

    public void Hover()
    {
        if (state == MemoryCardState.HOVER)
            return;
        animator?.ResetTrigger(CloseTrigger);
        Trigger(HoverTrigger);
        SetState(MemoryCardState.HOVER);
    }

    public void HoverOut()
    {
        if (state == MemoryCardState.HOVER_OUT)
            return;
        animator?.ResetTrigger(HoverTrigger);
        Trigger(CloseTrigger);
        SetState(MemoryCardState.HOVER_OUT);
    }

    public void Unhover()
    {
        animator?.ResetTrigger(HoverTrigger);
        Trigger(CloseTrigger);
        SetState(MemoryCardState.CLOSED);
    }

    public void Open()
    {
        Trigger(OpenTrigger);
        SetState(MemoryCardState.OPEN);
    }

    public void Match()
    {
        IsPlaying = false;
        Trigger(MatchTrigger);
        SetState(MemoryCardState.MATCH);
    }

    public void NoMatch()
    {
        Trigger(NoMatchTrigger);
        SetState(MemoryCardState.NOMATCH);
    }

    /// <summary>The end of the "Match" or "NoMatch" clip.</summary>
    public void AnimEnd()
    {
        if (state == MemoryCardState.MATCH)
            SetState(MemoryCardState.OFF);
        else if (state == MemoryCardState.NOMATCH)
            SetState(MemoryCardState.CLOSED);
    }

    public void SetState(MemoryCardState newState)
    {
        state = newState;
        timer = 0;
        Node.SetActive(newState != MemoryCardState.OFF);
        if (newState == MemoryCardState.OFF)
        {
            IsPlaying = false;
            MemoryGame.Instance?.CardOff(this);
        }
        else if (newState == MemoryCardState.CLOSED)
            MemoryGame.Instance?.SetTutorial("");
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        switch (state)
        {
            case MemoryCardState.DECK_TO_BOARD:
                Node.LocalPosition = Easings.Apply(deckPos, boardPos, Math.Max(timer, 0), duration, EaseFunc.QuarticEaseOut);
                if (timer >= duration)
                    SetState(MemoryCardState.CLOSED);
                break;
            case MemoryCardState.BOARD_TO_DECK:
                Node.LocalPosition = Easings.Apply(boardPos, deckPos, Math.Max(timer, 0), duration, EaseFunc.SineEaseIn);
                if (timer >= duration)
                    SetState(MemoryCardState.OFF);
                break;
        }
    }

    void Trigger(string name)
    {
        if (animator is null)
            return;
        foreach (var other in new[] { CloseNowTrigger, HoverTrigger, CloseTrigger, OpenTrigger, MatchTrigger, NoMatchTrigger })
            if (other != name)
                animator.ResetTrigger(other);
        animator.SetTrigger(name);
    }
}
