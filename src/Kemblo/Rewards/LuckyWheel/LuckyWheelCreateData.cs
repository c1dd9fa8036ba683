/*
 * Supplies the wheel with prizes through two static functions that LuckyWheelEntry.Bind hands to
 * it: one draws a fresh set with its winning slot, the other turns a stored ID back into a prize
 * object. Both look things up in the catalogue and work without a live component. The component
 * holds the slot pictures, and Sprite and LuckyWheelActive depend on its presence through
 * Instance. IDs are written by the prize classes and read here, so both sides must agree on their
 * form.
 */
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The wheel's prizes: the eight it shows with the one it will land on, the stored form of a won prize read back,
/// whether the wheel is offered at all, and the slot pictures.
/// </summary>
public sealed class LuckyWheelCreateData : Component
{
    /// <summary>
    /// Must equal the number of slots in the scene, since LuckyWheelPrizes.Draw refuses a set of
    /// any other length.
    /// </summary>
    public const int SlotCount = 8;
    /// <summary>
    /// This and the next three are positions in Sprites, so they change together with that array's
    /// order.
    /// </summary>
    public const int CoinsSprite = 0;
    public const int StickerSprite = 1;
    public const int DollBoxSprite = 2;
    public const int GlamSprite = 3;
    const int MostItemPrizes = 3;
    /// <summary>
    /// The prize classes write this dot as a literal in their IDs; a change here has to be made
    /// there too.
    /// </summary>
    const char IdSeparator = '.';

    public static LuckyWheelCreateData? Instance { get; private set; }

    /// <summary>Slot pictures, in order: coins, sticker, doll box, glam ball.</summary>
    public Picture[] Sprites =
    [
        Picture.File("objects/coin-pile.svg"),
        Picture.File("objects/sticker-star.svg"),
        Picture.File("objects/doll-box.svg"),
        Picture.File("wheel/glam-ball.svg"),
    ];

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer component may already have taken Instance, and destroying the older one must not
        // clear it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Null without a live component or past the last picture; the lower end is not checked, so the
    /// index must not be negative.
    /// </summary>
    public static Picture? Sprite(int index) => Instance?.Sprites is { } sprites && index < sprites.Length ? sprites[index] : null;

    /// <summary>Offered once the catalogue is ready and the player owns the remote number of dolls; a negative number keeps it off.</summary>
    public static bool LuckyWheelActive
    {
        get
        {
            if (Instance is null || CreateDataManager.Instance is not { DataReady: true } catalogue)
                return false;
            var minDolls = FirebaseHelper.GetInt(LuckyWheelKeys.MinDolls, LuckyWheelKeys.MinDollsOff);
            if (minDolls < 0)
                return false;
            // An unlocked doll counts as owned: with a remote 3, two unlocked dolls give false,
            // while 0 passes even with none.
            return catalogue.GetElementsByType(CreateElementType.Doll).Count(doll => !doll.IsLocked) >= minDolls;
        }
    }

    /// <summary>Eight prizes, coins alternating with the others from slot 0, and the slot the spin will land on.</summary>
    public static (LuckyWheelBonus[] Bonuses, int Target) GenerateLuckyWheelRewards()
    {
        var target = Chance.Range(0, SlotCount);
        // The order of adding decides the slots: the first of these prizes lands on slot 1, the
        // next on slot 3, while there are coins to put between them.
        var others = new List<LuckyWheelBonus>();
        if (LuckyWheelNeighbours.StickersOpenForPrize())
            others.Add(new LuckyWheelStickerBonus());
        if (LuckyWheelNeighbours.GlamGachaMode() > 0)
            others.Add(new LuckyWheelGlamBonus());
        if (CreateDataManager.Instance is { } catalogue)
        {
            // Capped at the boxes there are; a drawn box gives its first element, and one without
            // elements adds nothing.
            var small = catalogue.GetSmallBoxOptions();
            foreach (var box in RandomPicks.RandomItems(small, Math.Min(small.Count, MostItemPrizes)))
                if (box.CreateElements.FirstOrDefault() is { } element)
                    others.Add(new LuckyWheelDressupAssetBonus(element));
            if (catalogue.GetDollBoxOptions().FirstOrDefault() is { } dollBox)
                others.Add(new LuckyWheelDollBonus(dollBox));
        }
        var amounts = RemoteLists.SplitToInts(FirebaseHelper.GetString(LuckyWheelKeys.CoinsOptions, LuckyWheelKeys.CoinsOptionsDefault));
        if (amounts.Count == 0)
            amounts = [LuckyWheelKeys.CoinsFallback];
        // At most six others can gather (sticker, glam, three items, doll), so two or more slots
        // are left for coins.
        var n = Math.Min(others.Count, SlotCount);
        var prizes = others.Take(n).ToList();
        for (var i = 0; i < SlotCount - n; i++)
        {
            // Coin slots can outnumber the amounts: the default lists four, but with no other
            // prizes i runs to 7, hence the clamped look-up.
            var coins = new LuckyWheelCoinsBonus(RemoteLists.GetClamped(amounts, i));
            // Each insertion shifts the rest right, so coin i lands on slot 2 * i. With three
            // others A, B, C the slots become coins, A, coins, B, coins, C, coins, coins, the last
            // two appended.
            if (i < n)
                prizes.Insert(2 * i, coins);
            else
                prizes.Add(coins);
        }
        return ([.. prizes], target);
    }

    /// <summary>A stored prize rebuilt from its ID; none, with a warning, for anything that no longer reads.</summary>
    public static LuckyWheelBonus? DeserializeBonus(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        var parts = id.Split(IdSeparator);
        var kind = parts[0];
        // Only the first dot separates, so an element ID with dots in it survives: "a.b" is split
        // and joined again. With no dot at all the parameter is null.
        var parameter = parts.Length > 1 ? string.Join(IdSeparator, parts.Skip(1)) : null;
        switch (kind)
        {
            // Class names are part of the stored form, so renaming a prize class makes prizes
            // already stored under the old name unreadable.
            case nameof(LuckyWheelGlamBonus):
                return new LuckyWheelGlamBonus();
            case nameof(LuckyWheelStickerBonus):
                return new LuckyWheelStickerBonus();
            case nameof(LuckyWheelCoinsBonus):
                if (int.TryParse(parameter, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var coins))
                    return new LuckyWheelCoinsBonus(coins);
                Log.Warning("LuckyWheel: Invalid coins parameter in ID: " + id);
                return null;
            case nameof(LuckyWheelDollBonus):
                if (parameter is null)
                {
                    Log.Warning("LuckyWheel: Missing doll ID in: " + id);
                    return null;
                }
                // Searches AllBoxes, not the options a new draw uses, so the prize need not be
                // among those on offer now.
                if (CreateDataManager.Instance?.AllBoxes.FirstOrDefault(box => box.Doll?.Id == parameter) is { } dollBox)
                    return new LuckyWheelDollBonus(dollBox);
                Log.Warning("LuckyWheel: Doll not found for ID: " + parameter);
                return null;
            case nameof(LuckyWheelDressupAssetBonus):
                if (parameter is null)
                {
                    Log.Warning("LuckyWheel: Missing element ID in: " + id);
                    return null;
                }
                var element = CreateDataManager.Instance?.AllElements.SelectMany(list => list.Elements).FirstOrDefault(each => each.Id == parameter);
                if (element is not null)
                    return new LuckyWheelDressupAssetBonus(element);
                Log.Warning("LuckyWheel: Element not found for ID: " + parameter);
                return null;
            default:
                Log.Warning("LuckyWheel: Unknown bonus type: " + kind);
                return null;
        }
    }
}
