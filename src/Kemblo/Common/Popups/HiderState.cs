/*
 * Names six hider states, 0 to 5; an unset field reads OFF.
 */
namespace Kemblo;

public enum HiderState
{
    OFF = 0,
    DELAY = 1,
    FADE_IN = 2,
    SHOW = 3,
    FADE_OUT = 4,
    HIDE = 5,
}
