using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The coin that may hang over a bar's lane, and the catch area it hangs at; the area is made once per bar and kept
/// for the bar's next uses.
/// </summary>
public sealed class PetjumpBarCoinSlot
{
    public PetjumpBarCoin? Coin { get; private set; }

    public Vector3 Position { get; private set; }

    public Node? Collider { get; private set; }

    public void Add(Node bar, PetjumpBarCoin coin, Vector3 position)
    {
        Coin = coin;
        Position = position;
        if (Collider is null && PetjumpGame.Instance?.SpawnCoinCollider() is { } made)
        {
            made.SetParent(bar, keepWorldPose: false);
            made.LocalScale = Vector3.One;
            Collider = made;
        }
        if (Collider is not null)
        {
            Collider.LocalPosition = position;
            Collider.SetActive(true);
        }
        Update();
        coin.Wait();
    }

    /// <summary>The coin hangs at its catch area; a pet jumping through the area catches it.</summary>
    public void Update()
    {
        if (Coin is null || Collider is null)
            return;
        Coin.Node.WorldPosition = Collider.WorldPosition;
        if (PetjumpPlayer.Instance is { State: PetjumpPlayerState.JUMP } pet && pet.PlayerCollider is { } body
            && Collider.GetComponent<HitBox>() is { } area && body.Touches(area))
        {
            Coin.Catch();
            Coin = null;
            Collider.SetActive(false);
        }
    }

    public void Clear()
    {
        Coin = null;
        Collider?.SetActive(false);
    }
}
