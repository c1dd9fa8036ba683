/*
 * Sets up the unboxing scene for a test, opens a box in it and drives it with time and taps. The
 * constructor builds the scene and shows the menu, Open puts a box under the setup node, and
 * Seconds, Frames and TapAt move it on. Setup and Menu are read from static instances, so use one
 * stage at a time and dispose it before making the next.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

/// <summary>The unboxing scene in a test world, with boxes made from a catalogue of the test's choosing; time runs at its own speed again afterwards.</summary>
sealed class UnboxingStage : IDisposable
{
    readonly TestWorld world = new();

    public UnboxingStage()
    {
        foreach (var root in UnboxingScene.Build())
            world.Add(root);
        // One frame runs with the scene's roots in place before the menu is shown.
        world.Frames(1);
        Menu.Show();
    }

    public World World => world.World;

    public ViewSetup Setup => UnboxingManager.Instance!.UnboxingSetup!;

    public UnboxingMenu Menu => UnboxingMenu.Instance!;

    public static CreateElement Item(CreateElementType type, string id)
    {
        var item = new CreateElement(id);
        item.SetType(type);
        return item;
    }

    public static BoxData Box(string boxType, int items, bool doll = true)
    {
        var box = new BoxData { BoxType = boxType };
        for (var i = 0; i < items; i++)
            box.CreateElements.Add(Item(CreateElementType.OutfitTop, "top" + i));
        if (doll)
        {
            // The doll comes last and is the same object in the list and in Doll, so one item and
            // a doll make two elements.
            box.CreateElements.Add(Item(CreateElementType.Doll, "Doll_Mila"));
            box.Doll = box.CreateElements[^1];
        }
        return box;
    }

    public BoxManager Open(BoxData box, ContentCatalogue? content = null)
    {
        // Make returns null for a box whose type or item count does not fit, and the next line
        // then throws.
        var made = BoxResources.Make(box, content)!;
        made.Node.SetParent(Setup.Node, keepWorldPose: false);
        world.Frames(1);
        return made;
    }

    public void Seconds(float seconds) => world.Seconds(seconds);

    public void Frames(int count) => world.Frames(count);

    /// <summary>A tap at the screen point of a world position.</summary>
    public void TapAt(Node target)
    {
        var point = Setup.GetCamera()!.WorldToScreen(target.WorldPosition);
        var at = new Vector2(point.X, point.Y);
        World.Input.Push(new RawInput(RawKind.Down, at));
        // Press and release go into separate frames, so the scene sees the finger down before it
        // is lifted.
        world.Frames(1);
        World.Input.Push(new RawInput(RawKind.Up, at));
        world.Frames(1);
    }

    public void Dispose()
    {
        BoxManager.Instance?.Remove();
        // A skip raises this static scale to 3, which would speed up later tests if one ended in
        // the middle of it.
        Clock.TimeScale = 1;
    }
}
