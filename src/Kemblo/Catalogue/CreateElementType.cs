namespace Kemblo;

/// <summary>
/// The kinds of catalogue item. The value names are part of element keys, preference keys and model paths, so they
/// are never renamed; the numbers leave room between kinds for later ones.
/// </summary>
public enum CreateElementType
{
    /// <summary>No type; stands for any type where a query takes one.</summary>
    None = 0,
    Doll = 1000,
    OutfitFull = 2100,
    OutfitTop = 2200,
    OutfitBottom = 2300,
    Cape = 2350,
    Footwear = 3000,
    Sock = 3500,
    KneePads = 3700,
    Eyewear = 4000,
    AccessoryHead = 4100,
    Tiara = 4150,
    AccessoryHand = 4200,
    AccessoryMusic = 4300,
    AccessoryNeck = 4400,
    Earring = 4500,
    Pet = 5000,
    MermaidAccessoryTail = 6000,
    Food = 7000,
    MakeUp = 8000,
    Handwear = 9000,
    Bracelet = 9200,
    Handsock = 9500,
    Hairstyle = 10000,
    HairstyleWig = 11000,
    Lips = 21100,
    LipsOverlay = 21150,
    Iris = 21200,
    Eyebrows = 21300,
    Eyeshadow = 21400,
}
