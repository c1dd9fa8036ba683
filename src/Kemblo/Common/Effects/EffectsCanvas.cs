using Kemblo.Engine;

namespace Kemblo;

/// <summary>The canvas above the screens that holds the effect pool, the unlock confetti and the camera flash.</summary>
public static class EffectsCanvas
{
    public const string Name = "VFXCanvas";
    public const string PoolName = "VFXManager";
    public const int SortOrder = SortOrders.Effects;

    public static Node Build(Camera camera) => Kit.Canvas(Name, camera, SortOrder,
        new Node(PoolName, new VFXManager()),
        CelebrationEffects.UnlockVFX(),
        FlashPanel.Build());
}
