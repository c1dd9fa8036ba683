/*
 * Checks how long a content catalogue keeps the template it builds for a model address. The
 * constructor registers a builder that counts its runs, so the tests read sharing and rebuilding
 * from that count, and letting go from a weak reference to the mesh. World time is moved past or
 * within ModelTemplate.KeptSeconds, and forced collections clear the copies no variable refers to.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ModelTemplateTests
{
    const string Address = "CreateElements/Test/ribbon";
    const string Other = "CreateElements/Test/bow";
    readonly TestWorld world = new();
    readonly ContentCatalogue catalogue = new();
    int builds;

    public ModelTemplateTests() => catalogue.RegisterModel(Other, () => new Node("bow")).RegisterModel(Address, () =>
    {
        builds++;
        var mesh = new Mesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ], [Vector2.Zero, Vector2.UnitX, Vector2.UnitY], [0, 1, 2]);
        return new Node("ribbon", new Model { Parts = [new ModelPart(mesh, new Material(Color.White))] });
    });

    [Fact]
    public void ATemplateIsSharedWhileACopyStandsAndLetGoOnceNoneStandsAndItWentUnusedForAWhile()
    {
        var gone = SharedThenLeftAlone();
        Unused();
        // Asking for another address after the wait gives the catalogue a call in which to drop
        // the unused template before the collection runs.
        _ = catalogue.Instantiate(Other);
        Collected();
        _ = catalogue.Instantiate(Address);

        Assert.Equal(2, builds);
        Assert.False(gone.TryGetTarget(out _), "the meshes of a template no copy uses are still held");
    }

    /// <summary>Two copies made a long while apart share one build; then both are left, weakly noting their mesh.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Mesh> SharedThenLeftAlone()
    {
        // Both copies live only in this method's frame, which is not inlined, so no local of the
        // calling test keeps them alive.
        var first = catalogue.Instantiate(Address)!;
        Unused();
        var second = catalogue.Instantiate(Address)!;
        Assert.Equal(1, builds);
        Assert.Same(MeshOf(first), MeshOf(second));
        return new WeakReference<Mesh>(MeshOf(first));
    }

    [Fact]
    public void ATemplateUsedLatelyIsHeldEvenWithNoCopyStanding()
    {
        _ = catalogue.Instantiate(Address);
        Collected();
        world.Seconds((float)ModelTemplate.KeptSeconds / 2);
        _ = catalogue.Instantiate(Address);

        Assert.Equal(1, builds);
        Assert.Equal(1, catalogue.HeldTemplates);
    }

    void Unused() => world.Seconds((float)ModelTemplate.KeptSeconds + 10);

    static Mesh MeshOf(Node copy) => copy.GetComponent<Model>()!.Parts[0].Mesh;

    static void Collected()
    {
        // An object with a finalizer is reclaimed only by a collection after that finalizer ran,
        // hence the second pass.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
