/*
 * Holds the strings by which the glam code meets stored data, remote settings, sounds and scene
 * nodes. The scene builder names nodes with the same constants the manager searches by, so both
 * sides change together. Preference keys differ: a new string there no longer finds the value
 * already saved.
 */
using Tessaryn.SDK.Ads;

namespace Kemblo;

/// <summary>The glam machine's and its badge's stored keys, remote keys with their defaults, sounds, music and animation names.</summary>
public static class GlamKeys
{
    public const string GachaMode = "GlamGachaMode";
    public const string ChallengeCounts = "GlamChallengeCounts";
    /// <summary>
    /// Points needed per challenge, counted from 0: challenge 0 needs 5, and from challenge 3 on it
    /// stays at 20.
    /// </summary>
    public const string DefaultChallengeCounts = "5,10,15,20";
    public const string CoinFallback = "GachaGlamCoinFallback";
    public const string DefaultCoinFallback = "100,200,300,400,500,1000";

    /// <summary>The coins of a ball when the remote list holds no readable number.</summary>
    public const int FallbackCoins = 100;

    /// <summary>
    /// Read with a default of false, so no second ball is offered unless the remote value turns it
    /// on.
    /// </summary>
    public const string AllowAnother = "GlamAllowAnother";

    /// <summary>
    /// Reads fall back to 0, so renaming one of these stored keys would look to the player like
    /// lost points.
    /// </summary>
    public const string Progress = "CurrentGlamProgress";
    public const string Challenge = "CurrentGlamChallenge";
    public const string PendingProgress = "CurrentGlamPendingProgress";
    /// <summary>
    /// Goes up by one with each opened ball and is passed to the item draw.
    /// </summary>
    public const string BallCount = "RandomBallCount";

    public const string AnalyticsScreen = "GachaGlam";
    public const string AnotherBallEvent = "GachaGlamRV";
    public const string GrantedEvent = "GachaGlamGranted";
    public const string FromButtonEvent = "GachaGlamFromButton";
    public const string CloseFlow = nameof(AdFlow.GlamClose);
    public const string AnotherFlow = nameof(AdFlow.AnotherGlamRV);

    /// <summary>
    /// Plays from the machine's opening until the touch on the handle brings in the next track.
    /// </summary>
    public const string WaitingMusic = "GachaGlam1";
    public const string ExcitedMusic = "GachaGlam2";
    public const string RattleLoop = "BallsRattle";
    public const string BallPop = "GlamBallPop";
    public const string BallReveal = "GlamReveal";
    public const string ToyRattle = "ToyRattle";

    public const string NextTrigger = "Next";
    public const string RollTrigger = "Roll";
    public const string BallTrigger = "Ball";
    public const string WinTrigger = "Win";
    public const string RVFlag = "isRV";
    public const string FastBackgroundFlag = "isBG_Fast";
    /// <summary>
    /// The placeholder takes the look's number, 1 to 4 by default, so look 3 fires
    /// "RandomAppearance3".
    /// </summary>
    public const string AppearanceTrigger = "RandomAppearance{0}";

    public const string MachineName = "RandomBallSetup";
    public const string FrontCanvasName = "RandomBallCanvasFront";
    public const string BackgroundName = "RandomBallCanvasBG";
    public const string ChosenCameraName = "ChosenBallCam";
    public const string BallsHolderName = "BallsHolder";
    public const string BoundsName = "RandomizeBounderies";
    public const string ChosenBallName = "ChosenBall";
    public const string MoneyAmountName = "MoneyAmount";
    public const string ItemIconName = "ItemIcon";
    public const string ButtonsName = "WinMessageButtons";
    public const string MiddleName = "Middle";
    public const string PlayButtonName = "GlamPlayButton";
    public const string ClaimButtonName = "GlamClaimButton";
    public const string AnotherButtonName = "GlamAnotherButton";
    /// <summary>
    /// The manager also appends "Spot" to this name to find where the finger points, so a node
    /// "MachineHandleSpot" must follow any rename.
    /// </summary>
    public const string HandleName = "MachineHandle";
}
