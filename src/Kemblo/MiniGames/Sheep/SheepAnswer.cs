using System.Globalization;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One of the three big answer buttons: it waits unseen, pops up with its count after a delay, and shows a right
/// press, a wrong one or the right count revealed. It takes presses only while shown.
/// </summary>
public sealed class SheepAnswer : Component
{
    public const string AnswerTextName = "AnswerText";
    public const string CoinsSrcName = "CoinsSrc";
    public const string WaitTrigger = "Wait";
    public const string ShowTrigger = "Show";
    public const string RightTrigger = "Right";
    public const string WrongTrigger = "Wrong";
    public const string RevealTrigger = "Reveal";
    public const string HideTrigger = "Hide";

    bool ready;
    Label? answerText;
    Node? coinsSrc;
    Animator? animator;
    Routine? pendingShow;

    public int Val { get; private set; }

    public Node? CoinsSrc => coinsSrc;

    /// <summary>Whether a press now counts: not while waiting unseen or going away.</summary>
    public bool TakesPresses => animator is null || !(animator.IsInState(WaitTrigger) || animator.IsInState(HideTrigger));

    void Ready()
    {
        if (ready)
            return;
        ready = true;
        answerText = Find<Label>(AnswerTextName);
        coinsSrc = Find(CoinsSrcName);
        animator = GetComponent<Animator>();
    }

    /// <summary>Shows <paramref name="val"/>, unseen at once, popping up after <paramref name="delay"/> seconds.</summary>
    public void Set(int val, float delay)
    {
        Ready();
        Val = val;
        if (answerText is not null)
            answerText.Text = val.ToString(CultureInfo.InvariantCulture);
        StopRoutine(pendingShow);
        animator?.Play(WaitTrigger);
        pendingShow = After(delay, () => Play(ShowTrigger));
    }

    public void Hide()
    {
        Ready();
        StopRoutine(pendingShow);
        pendingShow = null;
        Play(HideTrigger);
    }

    public void ShowRight() => Play(RightTrigger);

    public void ShowWrong() => Play(WrongTrigger);

    public void ShowRevealRight() => Play(RevealTrigger);

    /// <summary>A wrong count in the lesson: the button shakes its head and nothing else happens.</summary>
    public void ShowNope() => Play(SheepAnswerArt.NopeTrigger);

    /// <summary>The button's press.</summary>
    public void OnPress()
    {
        if (TakesPresses)
            SheepGame.Instance?.PressAnswer(this);
    }

    void Play(string state)
    {
        Ready();
        animator?.Play(state);
    }
}
