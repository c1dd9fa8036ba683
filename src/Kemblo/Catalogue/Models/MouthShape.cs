namespace Kemblo;

/// <summary>The mouths a doll's face can have: the art "models/face/mouth-NAME.svg".</summary>
public enum MouthShape
{
    Smile,
    Pout,
    Grin,
}
