/*
 * Checks that a Locator reports its bounds and rotation and animates its holder, and that a
 * ViewSetup finds the camera below it. The tests pass a node tree to Live, which loads it as a
 * scene in a new World, and then read the components. The shared xUnit collection keeps them from
 * running beside other tests of that collection, which matters because Clock is static.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class LocatorTests
{
    /// <summary>
    /// The scene factory hands back the same root instance, so references taken before loading
    /// still point at the live nodes.
    /// </summary>
    static Node Live(Node root)
    {
        Clock.Use(TimeProvider.System);
        new World(new SceneLibrary().Add("Stage", () => root)).LoadSceneNow("Stage");
        return root;
    }

    [Fact]
    public void BoundsAreTheBoundsChildsScaleAroundTheLocator()
    {
        // The anchor moves one unit inside a stage scaled by 3 and placed at x = 10, so its world
        // x is 10 + 3 * 1 = 13.
        var stage = Live(new Node("Stage", Locator.Build("Anchor", new Vector3(2, 4, 1))) { LocalScale = new Vector3(3, 3, 3), LocalPosition = new Vector3(10, 0, 0) });
        var locator = stage.Require<Locator>("Anchor");
        locator.Node.LocalPosition = new Vector3(1, 0, 0);
        Assert.True(locator.HasBounds());
        // Local bounds already have the world centre but keep the unscaled size; world bounds
        // multiply that size by 3.
        Assert.Equal(Box.FromCentre(new Vector3(13, 0, 0), new Vector3(2, 4, 1)), locator.GetLocalBounds());
        var world = locator.GetWorldBounds();
        Assert.Equal(new Vector3(13, 0, 0), world.Centre);
        Assert.True(Vector3.Distance(new Vector3(6, 12, 3), world.Size) < 1e-4f);
    }

    [Fact]
    public void RotationComesFromTheRotationChildOrTheLocatorItself()
    {
        var plain = Live(Locator.Build("Plain", Vector3.One));
        plain.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Assert.Equal(90, plain.GetComponent<Locator>()!.GetRotation().Y, 2);
        var turned = Live(Locator.Build("Turned", Vector3.One, withRotation: true));
        // A turn of -45 degrees on the child is reported as 315, while the root itself stays
        // unturned.
        turned.Require("Rotation").LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 4);
        Assert.Equal(315, turned.GetComponent<Locator>()!.GetRotation().Y, 2);
    }

    [Fact]
    public void ShowPopsTheHolderIntoASlowSpinAndResetReturnsItToRest()
    {
        var locatorNode = Live(Locator.Build("Anchor", Vector3.One));
        var locator = locatorNode.GetComponent<Locator>()!;
        var world = locatorNode.World!;
        locator.ShowAnim();
        for (var i = 0; i < 6; i++)
            world.Step();
        Assert.True(locator.ElementHolder.LocalScale.X > 0.3f);
        for (var i = 0; i < 120; i++)
            world.Step();
        Assert.Equal(1, locator.ElementHolder.LocalScale.X, 3);
        Assert.NotEqual(Quaternion.Identity, locator.ElementHolder.LocalRotation);
        locator.ResetAnim();
        for (var i = 0; i < 30; i++)
            world.Step();
        // The dot product of two unit quaternions reaches 1 when they are equal, so this allows
        // for rounding.
        Assert.True(Quaternion.Dot(Quaternion.Identity, locator.ElementHolder.LocalRotation) > 0.99999f);
        Assert.Equal(Vector3.One, locator.ElementHolder.LocalScale);
    }

    [Fact]
    public void AViewGivesItsDescendantCamera()
    {
        var camera = new Camera();
        var view = Live(new Node("View", new ViewSetup(), new Node("Rig", new Node("Camera", camera))));
        var setup = view.GetComponent<ViewSetup>()!;
        Assert.Same(camera, setup.GetCamera());
        setup.IsActive = false;
        Assert.False(view.ActiveInHierarchy);
    }
}
