using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The ball that rolls out of the chute: two halves in one of four looks, picked each time it is enabled, and the
/// prize drawn when it opens, shown in 3D inside it on the chosen-ball layer.
/// </summary>
public sealed class GatchaChosenBall : Component
{
    /// <summary>How much of the ball's box a prize other than a pet fills.</summary>
    const float NonPetShare = 0.68f;

    public int RandomAppearancesCount = 4;
    public Locator? bordersLocator;
    CreateElementInstance? item;

    public static int RandomBallCount
    {
        get => World.Current.Preferences.GetInt(GlamKeys.BallCount, 0);
        set
        {
            World.Current.Preferences.SetInt(GlamKeys.BallCount, value);
            UserData.SetDirty();
        }
    }

    /// <summary>Whether any locked item box is left to give.</summary>
    public static bool IsAssetGacha() => CreateDataManager.Instance?.GetSmallBoxOptions().Count > 0;

    public CreateElementInstance? Item => item;

    /// <summary>The look shown now, 1 to the number of looks.</summary>
    public int Appearance { get; private set; }

    protected override void OnEnable() => SetRandomBall();

    public void SetRandomBall()
    {
        Appearance = Chance.Range(1, RandomAppearancesCount + 1);
        GetComponent<Animator>()?.SetTrigger(string.Format(GlamKeys.AppearanceTrigger, Appearance));
        Clear();
    }

    public void Clear()
    {
        if (item is { } shown)
        {
            shown.Remove();
            shown.Node.Destroy();
        }
        item = null;
    }

    /// <summary>Draws the prize: an item unlocked at once and shown in the ball, or only coins; coins are paid on every ball.</summary>
    public void OpenGacha()
    {
        var catalogue = CreateDataManager.Instance;
        var candidates = catalogue is null ? [] : GlamPrizeDraw.Candidates(catalogue.AllSeries);
        var element = EditorKeys.isEditorLeftShift ? null : GlamPrizeDraw.PickItem(candidates, RandomBallCount);
        if (element is not null)
            Show(element, catalogue!);
        var coins = GlamPrizeDraw.PickCoins(FirebaseHelper.GetString(GlamKeys.CoinFallback, GlamKeys.DefaultCoinFallback));
        UserData.AddCoins(coins, "other", true);
        GatchaGlamManager.Instance?.SetWinMeesage(true, element is null ? coins : -1);
        RandomBallCount++;
    }

    void Show(CreateElement element, CreateDataManager catalogue)
    {
        Clear();
        if (bordersLocator is { } locator)
        {
            var made = CreateElementInstance.Make(element, false, false, false, true);
            made.ResetForUnboxing(locator);
            // A pet sits up in the open cup; anything else (a flared skirt, a pair of shoes) stays inside the ball,
            // or its edges poke through the cup's side.
            if (element.Type != CreateElementType.Pet)
            {
                made.Node.LocalScale *= NonPetShare;
                made.Node.LocalPosition *= NonPetShare;
            }
            made.Node.SetLayer(Layers.NameToLayer(GameLayers.BallChosen));
            item = made;
        }
        element.Unlock(true);
        if (element.Box is { } box)
            catalogue.PendingUnlockedBox = box;
    }
}
