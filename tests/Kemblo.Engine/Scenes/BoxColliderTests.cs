/*
 * Checks that BoxCollider.Raycast picks the closest box along a ray, honours the node's rotation
 * and scale, and passes over disabled colliders and inactive nodes.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class BoxColliderTests
{
    [Fact]
    public void A_ray_hits_the_nearest_live_collider_in_its_nodes_turned_and_scaled_space()
    {
        var world = new TestWorld();
        var far = new BoxCollider { Size = new Vector3(1, 1, 0.1f) };
        var near = new BoxCollider { Size = new Vector3(1, 1, 0.1f) };
        world.Add(new Node("Far", far) { LocalPosition = new Vector3(0, 0, 5) });
        // The scale decides this case: the turned box crosses the ray 1.13 from its centre, within
        // the scaled half width of 1.5 but beyond the unscaled 0.5. The crossing is at z = 2.8,
        // ahead of the far box at 5.
        var nearNode = world.Add(new Node("Near", near) { LocalPosition = new Vector3(0.8f, 0, 2), LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4), LocalScale = new Vector3(3, 1, 1) });
        world.Frames(1);

        Assert.Same(near, BoxCollider.Raycast(world.World, Vector3.Zero, Vector3.UnitZ));
        near.Enabled = false;
        Assert.Same(far, BoxCollider.Raycast(world.World, Vector3.Zero, Vector3.UnitZ));
        near.Enabled = true;
        nearNode.SetActive(false);
        Assert.Same(far, BoxCollider.Raycast(world.World, Vector3.Zero, Vector3.UnitZ));
        Assert.Null(BoxCollider.Raycast(world.World, new Vector3(0, 3, 0), Vector3.UnitZ));
    }
}
