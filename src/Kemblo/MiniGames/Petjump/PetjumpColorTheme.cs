using Kemblo.Engine;

namespace Kemblo;

/// <summary>A sky of the level set: its colour at the top, in the middle and at the foot, each opaque.</summary>
public sealed record PetjumpColorTheme(Color bgTopColor, Color bgMidColor, Color bgBottomColor);
