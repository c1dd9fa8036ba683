namespace Kemblo.Desktop;

/// <summary>What a player can do to the window itself, sent as the system would send it.</summary>
enum WindowRequest
{
    Minimise,
    Restore,
    Close,
}
