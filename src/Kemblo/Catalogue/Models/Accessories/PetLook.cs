using Kemblo.Engine;

namespace Kemblo;

/// <summary>What makes one little friend unlike another: fur, muzzle and tummy, eyes, nose, tongue and collar.</summary>
sealed record PetLook(Color Fur, Color Muzzle, Color Iris, Color Nose, Color? Tongue, Color Collar, Color Tag);
