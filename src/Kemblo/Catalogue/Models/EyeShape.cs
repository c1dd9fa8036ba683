namespace Kemblo;

/// <summary>The eyes a doll's face can have, each with its own lashes and brows: the art "models/face/eyes-NAME.svg".</summary>
public enum EyeShape
{
    Round,
    Almond,
    Doe,
    Sparkle,
}
