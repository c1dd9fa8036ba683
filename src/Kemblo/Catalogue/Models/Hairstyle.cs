namespace Kemblo;

/// <summary>The cuts a doll's hair can take.</summary>
public enum Hairstyle
{
    Pigtails,
    Puffs,
    Bob,
}
