/*
 * Supplies the models, pictures and items that the assembly tests dress a doll with. Content
 * registers them under the paths the game looks up, Item makes a matching element, and Doll and
 * Cube build the geometry. Behaviour hangs on node names: "plug" parts go into "socket_" nodes,
 * "_surface_" nodes take paint and "hideif_" nodes vanish under certain items. Sizes and positions
 * are chosen so that the tests can work out bounds by hand, so changing one means changing their
 * expected numbers.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>A tiny doll and a handful of items, each a cube or two under the node names the game reads.</summary>
static class AssemblyFixture
{
    /// <summary>
    /// The feet sit at 0.05 to either side, while the shoes are modelled at 0.04, so a test can
    /// tell whether a shoe moved to its socket.
    /// </summary>
    public static readonly Vector3 RightFoot = new(-0.05f, 0, 0);
    public static readonly Vector3 LeftFoot = new(0.05f, 0, 0);
    /// <summary>
    /// Differs from the plain pet socket at (0.3, 0, 0), so a pet's position shows which of the two
    /// was used.
    /// </summary>
    public static readonly Vector3 PetRender = new(0.2f, 0, -0.1f);

    public static readonly Picture Gloss = Picture.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><rect width='4' height='4' fill='#fff'/></svg>");
    /// <summary>
    /// One shared instance, so tests can look for this very material among a surface's coats.
    /// </summary>
    public static readonly Material Stripes = Material.CoatOf(Gloss, Color.Hex(0xFF0000));

    /// <summary>
    /// Models are registered as factories that build new nodes, so dressing one doll does not alter
    /// another. The shoes carry a 3-unit cube beneath a Locator node; it is far larger than the
    /// shoes and would show at once if it were counted in their bounds.
    /// </summary>
    public static ContentCatalogue Content() => new ContentCatalogue()
        .RegisterModel("CreateElements/Doll/Doll_Test", Doll)
        .RegisterModel("CreateElements/Footwear/test_shoes", () => new Node("test_shoes",
            new Node("plug_FootwearRight", Cube(0.05f)) { LocalPosition = new(-0.04f, 0, 0) },
            new Node("plug_FootwearLeft", Cube(0.05f)) { LocalPosition = new(0.04f, 0, 0) },
            new Node("Box", new Locator(), Cube(3))))
        .RegisterModel("CreateElements/AccessoryHead/test_hat", () => new Node("test_hat", new Node("plug", Cube(0.2f)), new Node("ShadowBlob", Cube(0.1f))))
        .RegisterModel("CreateElements/HairstyleWig/test_wig", () => new Node("test_wig", Cube(0.3f)))
        .RegisterModel("CreateElements/Hairstyle/test_hairdo", () => new Node("test_hairdo", Cube(0.3f)))
        .RegisterModel("CreateElements/Pet/test_pet", () => new Node("test_pet", Cube(0.2f)))
        .RegisterModel("CreateElements/MakeUp/test_makeup_preview", () => new Node("test_makeup_preview", Cube(0.1f)))
        .RegisterModel("SurfaceDummies/Sock", () => new Node("Leg", new Node("Leg_surface_Sock", Cube(0.1f)), Locator.Build("Anchor", new Vector3(0.1f, 0.4f, 0.1f))))
        .Register("CreateElements/Sock/test_socks", () => Stripes)
        .Register("CreateElements/MakeUp/test_makeup", () => Stripes)
        .Register("CreateElements/LipsOverlay/gloss", () => Gloss);

    /// <summary>
    /// A missing colour becomes white.
    /// </summary>
    public static CreateElement Item(CreateElementType type, string id, Color? color = null)
    {
        var item = new CreateElement(id) { Color = color ?? Color.White };
        item.SetType(type);
        return item;
    }

    /// <summary>The doll stands one unit tall on the origin.</summary>
    static Node Doll()
    {
        var head = new DollHead { IrisMask = Gloss, LipsMask = Gloss, EyeshadowMask = Gloss };
        var headModel = Cube(0.4f);
        // The head component paints the model that is mounted beside it on the Head node below, so
        // both must refer to the same object.
        head.Repaint(headModel);
        // The head is a 0.4 cube centred at 0.8, so its top is at 1, where the head accessory
        // socket sits. The hair cube of 0.42 is slightly larger and encloses the head. The render
        // twin of the pet socket holds a cube of its own.
        return new Node("Doll_Test",
            new Node("Body", Cube(0.3f)) { LocalPosition = new(0, 0.5f, 0) },
            new Node("Head", headModel, head) { LocalPosition = new(0, 0.8f, 0) },
            new Node("Legs_surface_Sock", Cube(0.1f)) { LocalPosition = new(0, 0.15f, 0) },
            new Node("Face_surface_MakeUp", Cube(0.1f)),
            new Node("hideif_HairstyleWig", Cube(0.42f)) { LocalPosition = new(0, 0.8f, 0) },
            new Node("Shadow", Cube(0.4f)),
            new Node("socket_FootwearRight") { LocalPosition = RightFoot },
            new Node("socket_FootwearLeft") { LocalPosition = LeftFoot },
            new Node("socket_AccessoryHead") { LocalPosition = new(0, 1, 0) },
            new Node("socket_Pet") { LocalPosition = new(0.3f, 0, 0) },
            new Node("socket_Pet_render", new Node("InsideASocket", Cube(0.1f))) { LocalPosition = PetRender },
            new Node("Pose", new RenderLocator { yOffset = 0.1f }));
    }

    /// <summary>A cube of a size centred on its node, bottom on y = −size / 2.</summary>
    static Model Cube(float size)
    {
        // The box is given by half its size, so Cube(0.05f) reaches 0.025 to each side of its
        // node.
        var mesh = SurfaceMesher.Build(Shapes.RoundedBox(Vector3.Zero, new Vector3(size / 2), size / 10), 6, 6);
        // Each cube gets its own white material, so painting one leaves the others alone.
        return new Model { Parts = [new ModelPart(mesh, new Material(Color.White))] };
    }
}
