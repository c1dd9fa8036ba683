namespace Kemblo.Engine;

/// <summary>Clips the drawing and the presses of a node's descendants to its rectangle.</summary>
public sealed class Mask : Component;
