namespace Kemblo;

/// <summary>The side a swipe reports: <see cref="Right"/> when the finger went left of where it came down (the next page comes in from the right).</summary>
public enum XDirection
{
    Left = 0,
    Right = 1,
}
