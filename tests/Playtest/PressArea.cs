using Kemblo.Engine;

namespace Playtest.Tests;

/// <summary>A play field that answers the finger coming down, as a game's tap area does, and counts it.</summary>
sealed class PressArea : Component, IPointerDownHandler
{
    public int Presses;

    public void OnPointerDown(PointerEvent pointer) => Presses++;
}
