using Kemblo.Engine;

namespace Kemblo;

/// <summary>An animated gift box that a doll comes out of, driven by its scene's animation and buttons.</summary>
public sealed class GiftBox : Component
{
    public const string WaitClickTag = "waitClick";
    public const string IdleNoShakeTrigger = "IdleNoShake";
    public const string AppearTrigger = "Appear";
    public const string OpenBoxTrigger = "OpenBox-Brevant";

    Node? proxy;
    Animator? animator;

    protected override void OnCreate()
    {
        proxy = Find("DollProxy");
        // The proxy only marks where the doll goes; its holder is never shown.
        proxy?.Parent?.SetActive(false);
        animator = Node.GetComponentInChildren<Animator>();
    }

    public bool IsActive
    {
        get => Node.ActiveInHierarchy;
        set => Node.SetActive(value);
    }

    /// <summary>The box waits in a state tagged for a press.</summary>
    public bool WaitingClick => animator?.StateTag() == WaitClickTag;

    /// <summary>Puts a doll where the proxy stands, at its size and turn.</summary>
    public void AnimateDoll(Node doll)
    {
        if (proxy is null)
            return;
        doll.LocalScale = proxy.WorldScale;
        doll.WorldPosition = proxy.WorldPosition;
        doll.WorldRotation = proxy.WorldRotation;
    }

    public void IdleNoShake() => animator?.SetTrigger(IdleNoShakeTrigger);

    public void Appear() => animator?.SetTrigger(AppearTrigger);

    public void OpenBox() => animator?.SetTrigger(OpenBoxTrigger);
}
