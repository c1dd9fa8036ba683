namespace Kemblo;

/// <summary>The stages of a dress-up; the values are stored.</summary>
public enum DressupState
{
    OFF = 0,
    PLAY = 1,
    CLOSEUP = 2,
    CAMERA_TRIP = 3,
    SUMMARY = 4,
}
