using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>Counts the presses a button sends it, to tell which copy of a button answered.</summary>
sealed class PressCounter : Component
{
    public int Presses;

    public static Node Button(string name, float x, float y, float size = 120) =>
        Kit.RoundButton(name, "icons/store.svg", Palette.Pink, size).With<Node>(node => node.Rect!.AnchoredPosition = new(x, y))
            .Add(new PressCounter()).OnPress<PressCounter>(counter => counter.Presses++);
}
