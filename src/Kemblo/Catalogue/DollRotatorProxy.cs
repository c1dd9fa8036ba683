using Kemblo.Engine;

namespace Kemblo;

/// <summary>Switches the animator of the platform under the doll between "Move" and "Idle" as any doll starts and stops turning.</summary>
public sealed class DollRotatorProxy : Component
{
    public const string MoveTrigger = "Move";
    public const string IdleTrigger = "Idle";

    Animator? animator;
    bool isMoving;

    protected override void OnCreate() => animator = GetComponent<Animator>();

    protected override void OnEnable() => DollRotator.OnRotation += OnRotation;

    protected override void OnDisable() => DollRotator.OnRotation -= OnRotation;

    void OnRotation(bool moving)
    {
        if (moving == isMoving)
            return;
        isMoving = moving;
        animator?.SetTrigger(moving ? MoveTrigger : IdleTrigger);
    }
}
