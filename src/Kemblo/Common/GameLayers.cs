using Kemblo.Engine;

namespace Kemblo;

/// <summary>The game's rendering layers by name. Layer 31 stays unnamed: a name that is no layer lands in its bit.</summary>
public static class GameLayers
{
    public const string TransparentFX = "TransparentFX";
    public const string UI = "UI";
    public const string ChildAddIn = "ChildAddIn";
    public const string PetLighting = "PetLighting";
    public const string StencilLayer = "StencilLayer";
    public const string Album = "Album";
    public const string Dummy = "Dummy";
    public const string BallChosen = "BallChosen";
    public const string ItemPreview = "ItemPreview";

    /// <summary>The names in layer order from layer 1; layer 0 is the engine's "Default".</summary>
    static readonly string[] Named = [TransparentFX, UI, ChildAddIn, PetLighting, StencilLayer, Album, Dummy, BallChosen, ItemPreview];

    /// <summary>Declares the names to the engine; safe to call again.</summary>
    public static void Declare()
    {
        for (var i = 0; i < Named.Length; i++)
            Layers.Define(i + 1, Named[i]);
    }
}
