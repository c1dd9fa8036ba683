namespace Kemblo.Desktop;

/// <summary>The portrait part of a window that the game draws in: width over height kept between 0.42 and 0.75.</summary>
static class GameArea
{
    public const float NarrowestAspect = 0.42f;
    public const float WidestAspect = 0.75f;

    public static (int Width, int Height) Fit(int windowWidth, int windowHeight)
    {
        var aspect = (float)windowWidth / Math.Max(1, windowHeight);
        if (aspect > WidestAspect)
            return ((int)MathF.Round(windowHeight * WidestAspect), windowHeight);
        if (aspect < NarrowestAspect)
            return (windowWidth, (int)MathF.Round(windowWidth / NarrowestAspect));
        return (windowWidth, windowHeight);
    }
}
