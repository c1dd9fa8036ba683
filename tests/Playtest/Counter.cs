using Kemblo.Engine;

namespace Playtest.Tests;

/// <summary>Counts the presses that reached the test screen's buttons.</summary>
sealed class Counter : Component
{
    public int Presses;
    public int Quits;
}
