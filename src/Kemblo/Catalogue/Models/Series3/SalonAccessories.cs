using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>What the salon's girls hold in their hands: a hair dryer.</summary>
static class SalonAccessories
{
    static readonly Color Candy = Color.Hex(0xFF7EB9);
    static readonly Color Cream = Color.Hex(0xFFF4FA);
    static readonly Color Mint = Color.Hex(0x7FE3C4);

    public static void Register(ContentCatalogue catalogue)
    {
        catalogue.RegisterModel(CatalogueModels.Folder + CreateElement.KeyOf(CreateElementType.AccessoryHand, "pink_hair_dryer"), () => HairDryer("pink_hair_dryer"));
    }

    /// <summary>A candy-pink hair dryer in her fist, its barrel pointing out before her, with a cream nozzle and a mint vent.</summary>
    static Node HairDryer(string id)
    {
        var dryer = new ModelBuilder();
        var barrel = new Vector3(-0.01f, 0.065f, -0.005f);
        var forward = Vector3.Normalize(new Vector3(-0.35f, 0.05f, -1));
        dryer.Add(Tube([new(0, -0.07f, 0, 0.014f), new(0, 0, 0, 0.017f), new(barrel - new Vector3(0, 0.02f, 0), 0.019f)]), Candy, 12, 12);
        dryer.Add(Tube([new(barrel - forward * 0.055f, 0.036f), new(barrel, 0.042f), new(barrel + forward * 0.06f, 0.034f)]), Candy, 18, 14);
        dryer.Add(Tube([new(barrel + forward * 0.065f, 0.028f), new(barrel + forward * 0.1f, 0.022f)]), Cream, 14, 8);
        dryer.Add(Ball(barrel - forward * 0.085f, new(0.03f)), Mint, 14, 10);
        dryer.Add(Ball(new(0.0f, -0.025f, -0.016f), new(0.006f, 0.01f, 0.005f)), Mint, 8, 6);
        dryer.Add(Tube([new(0, -0.07f, 0, 0.005f), new(0.01f, -0.11f, 0.01f, 0.005f), new(0.03f, -0.13f, 0.005f, 0.005f)]), Cream, 6, 10);
        return new Node(id, new Model { Parts = dryer.Build() });
    }
}
