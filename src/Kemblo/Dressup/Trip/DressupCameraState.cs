namespace Kemblo;

/// <summary>What the dress-up camera is doing; the values are stored.</summary>
public enum DressupCameraState
{
    OFF = 0,
    PLAY = 1,
    CLOSEUP = 2,
    TRIP_DELAY = 3,
    TRIP = 4,
    SNAPSHOT = 5,
}
