namespace Kemblo;

/// <summary>Whether the game may save to the player's photo library.</summary>
public enum AuthorizationStatus
{
    Denied = 0,
    Authorized = 1,
    NotDetermined = 2,
}
