using Kemblo.Engine;

namespace Kemblo;

/// <summary>A cloud drifting behind the stack: each time it shows it takes one of four shapes, a pace and a place in its drift.</summary>
public sealed class PetjumpCloud : Component
{
    public const string ShapeTriggerPrefix = "Shape";
    public const int ShapeCount = 4;
    public const string MoveState = "PetjumpCloudMove";
    public const int MoveLayer = 1;
    const float SlowestPace = 0.5f;

    Animator? animator;

    protected override void OnCreate() => animator = GetComponent<Animator>();

    protected override void OnEnable()
    {
        if (animator is null)
            return;
        animator.SetTrigger(ShapeTriggerPrefix + Chance.Range(1, ShapeCount + 1));
        animator.Speed = Chance.Range(SlowestPace, 1f);
        animator.Play(MoveState, MoveLayer, Chance.Value());
    }
}
