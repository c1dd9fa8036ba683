namespace Tessaryn.SDK.Tracking;

/// <summary>The moments at which the game may ask for permissions.</summary>
public enum RequestStage
{
    Disabled = 0,
    UnboxingDone = 1,
    GateClose = 2,
    DressupDone = 3,
}
