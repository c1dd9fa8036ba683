/*
 * Computes size, shape and density from the engine's screen values on each call and stores nothing
 * between calls.
 */
using System.Globalization;
using System.Numerics;
using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>Measures of the game area in pixels.</summary>
public static class ScreenUtils
{
    public const float TabletAspect = 0.66f;

    const float MinPlausibleDpi = 25;
    const float MaxPlausibleDpi = 1000;
    const float AssumedScreenInches = 2.65f;
    const float DpiAllowance = 1.15f;
    const float MaxAssumedDpi = 460;

    public static int ScreenWidth => Screen.Width;

    public static int ScreenHeight => Screen.Height;

    public static Vector2 GetScreenSize() => new(Screen.Width, Screen.Height);

    public static float GetAspectRatio() => (float)Screen.Width / Screen.Height;

    /// <summary>
    /// Width over height: 1536 by 2048 gives 0.75 and passes, 1080 by 1920 gives 0.5625 and does
    /// not.
    /// </summary>
    public static bool IsDeviceTabletAspectRatio() => GetAspectRatio() > TabletAspect;

    /// <summary>The reported dots per inch when plausible; else a guess from the width, with a warning.</summary>
    public static float GetScreenDPI()
    {
        float reported = Screen.Dpi;
        if (IsPlausibleDpi(reported))
            return reported;
        // A width of 720 gives about 312; 1080 would give about 469 and is held to 460.
        float guess = MathF.Min(Screen.Width / AssumedScreenInches * DpiAllowance, MaxAssumedDpi);
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "Invalid screen DPI {0}, returning {1} instead", reported, guess));
        return guess;
    }

    /// <summary>
    /// Both bounds count as plausible; zero and NaN fail the comparisons, so GetScreenDPI guesses
    /// for them.
    /// </summary>
    public static bool IsPlausibleDpi(float dpi) => dpi is >= MinPlausibleDpi and <= MaxPlausibleDpi;
}
