using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The camera flash: a white overlay that flares in, calls back at its brightest moment (where the snapshot is
/// taken) and fades away by itself after a time limit, ending hidden.
/// </summary>
public sealed class FlashPanel : Component
{
    public const string FlashSound = "Flash";
    public const string DisappearTrigger = "Disappear";
    public const float FlareSeconds = 0.05f;
    public const float FadeSeconds = 0.25f;

    Animator? animator;
    float maxDuration, timer;
    bool hiding;
    Action? onAppear;

    public bool IsHiding => hiding;

    public void Show(float maxDuration, Action? onFlash)
    {
        (this.maxDuration, onAppear, timer, hiding) = (maxDuration, onFlash, 0, false);
        Node.SetActive(true);
    }

    /// <summary>The flash's brightest moment, raised by its clip.</summary>
    public void FlashOn()
    {
        SoundCue.Play(FlashSound);
        onAppear?.Invoke();
    }

    public void Hide(bool now)
    {
        if (now)
        {
            Node.SetActive(false);
            return;
        }
        animator?.SetTrigger(DisappearTrigger);
        hiding = true;
    }

    protected override void OnEnable() => animator = GetComponent<Animator>();

    protected override void OnUpdate()
    {
        if (hiding)
            return;
        timer += Clock.Delta;
        if (timer >= maxDuration)
            Hide(false);
    }

    /// <summary>The overlay over the whole canvas, authored hidden.</summary>
    public static Node Build()
    {
        var node = new Node("FlashPanel", RectLayout.Fill(),
            new Image { Color = Color.White.WithAlpha(0), RaycastTarget = false },
            new Animator(Machine()),
            new FlashPanel());
        node.SetActive(false);
        return node;
    }

    static StateMachine Machine() => new StateMachine()
        .State("Flash", new Clip("Flash").Fade("", 1, FlareSeconds, Ease.OutQuad, from: 0).Then().Call<FlashPanel>(panel => panel.FlashOn()).Lasting(FlareSeconds))
        .State("Disappear", new Clip("Disappear").Fade("", 0, FadeSeconds, Ease.InQuad, from: 1).Then().Active("", false))
        .OnTrigger(DisappearTrigger, "Disappear");
}
