/*
 * Phases of the tutorial finger; FingerTrail adds dots' positions only in PATH and PATH_STOP.
 */
namespace Kemblo;

public enum FingerState
{
    OFF = 0,
    DELAY = 1,
    POINT_BUTTON = 2,
    CLICK_AND_GO = 3,
    PATH_IN = 4,
    PATH = 5,
    PATH_STOP = 6,
    PATH_OUT = 7,
}
