namespace Kemblo;

/// <summary>The way a carousel turns: Right brings the next series into the centre, so everything moves left.</summary>
public enum CarouselSwipeDirection
{
    Left = 0,
    Right = 1,
}
