/*
 * Moves the parent of a hanging bone by 0.3 and checks that the bone has left its rest rotation
 * six frames later, then equals it again, without any tolerance, after eight more seconds.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class SwayBoneTests
{
    [Fact]
    public void AJoltSwingsTheBoneAndItComesToRestExactlyAsItHung()
    {
        var world = new TestWorld();
        var bone = new Node("Pigtail", new SwayBone()) { LocalPosition = new(0, -0.2f, 0) };
        var doll = world.Add(new Node("Doll", bone));
        var rest = bone.LocalRotation;
        world.Frames(3);

        doll.LocalPosition = new(0.3f, 0, 0);
        world.Frames(6);
        Assert.NotEqual(rest, bone.LocalRotation);

        world.Seconds(8);
        Assert.Equal(rest, bone.LocalRotation);
    }
}
