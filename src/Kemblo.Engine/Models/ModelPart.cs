namespace Kemblo.Engine;

/// <summary>One mesh of a model with its material: one draw call.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material);
