/*
 * Turns what happens on the board into round points, coins or extra seconds. Match pays by the gap
 * since the previous match, kept in LastMatchTime, so Restart must clear it whenever RoundTimer
 * starts again from zero.
 */
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>What a Tiles round earns as it is played: points for each triple that fall the longer it took, and the bonus tiles' coins or seconds.</summary>
public sealed class TilesScoring(SortingGameManager manager)
{
    public float LastMatchTime { get; private set; }

    public void Restart() => LastMatchTime = 0;

    public void Match()
    {
        if (manager.Phase is not (SortingGameManagerState.PLAY_ROUND or SortingGameManagerState.PAUSE))
            return;
        // Matches at 4 and 6.5 seconds are scored on 4 and 2.5.
        manager.AddPoints(manager.EasedPoints(manager.RoundTimer - LastMatchTime, TilesRemote.SuccessUnit));
        LastMatchTime = manager.RoundTimer;
    }

    public void Bonus(PickableItem tile)
    {
        SoundCue.Play(SortingGameManager.BonusSound);
        var coin = tile.BonusType == PickableItemBonus.COIN;
        var amount = coin ? FirebaseHelper.GetInt(TilesRemote.BonusCoinValueKey, TilesRemote.BonusCoinValueDefault) : FirebaseHelper.GetInt(TilesRemote.BonusTimeValueKey, TilesRemote.BonusTimeValueDefault);
        // The phase is read inside the callback, not at the call, so seconds go only to a level
        // still in play.
        manager.ProgressPanel?.AddBonus(tile, amount, () =>
        {
            if (coin)
                manager.AddPlayCoins(amount);
            else if (manager.Phase == SortingGameManagerState.PLAY_ROUND && manager.CurLevel is not null)
            {
                manager.CurLevel.timeforRound += amount;
                SoundCue.Play(SortingGameManager.TimeAddedSound);
            }
        });
    }
}
