/*
 * Chooses between the in-app review and the store page, and falls back to the store page when the
 * review fails. AskForRating decides by its argument and a remote switch, AndroidInApp checks that
 * a review can run at all, and ReviewFlow runs it as a routine on the live instance. The entry
 * points are static, so callers need no instance; without one they end at the store page.
 */
using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Performs a rating: the store's in-app review when asked for and allowed, with the game's store page whenever the
/// review cannot be requested or launched, or is not wanted.
/// </summary>
public sealed class RatingHelper : ManagerBase
{
    static RatingHelper? instance;
    bool ready;

    /// <summary>
    /// Null when there is no instance for the current world, which AndroidInApp answers with the
    /// store page.
    /// </summary>
    public static RatingHelper? Instance => instance.InCurrentWorld();

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        // Clears the field only while it still points here, so a helper that took over since keeps
        // its place.
        if (instance == this)
            instance = null;
    }

    public override void Init()
    {
        if (ready)
            return;
        instance = this;
        ready = true;
    }

    public override bool IsReady() => ready;

    public static void AskForRating(bool inapp)
    {
        if (inapp && FirebaseHelper.GetBool(RatingKeys.AndroidInAppRating, true))
            AndroidInApp();
        else
            FromNativeShare();
    }

    /// <summary>
    /// The helper must be active because the routine runs on its node.
    /// </summary>
    public static void AndroidInApp()
    {
        if (Instance is { Node.ActiveInHierarchy: true } helper && OutsideServices.Review is { } review)
            helper.StartRoutine(ReviewFlow(review));
        else
            FromNativeShare();
    }

    public static void FromNativeShare() => NativeShare.RateApp(StoreIdentity.IosNumericId, StoreIdentity.AndroidPackageName);

    static IEnumerator ReviewFlow(Tessaryn.SDK.Review.IReviewService review)
    {
        var request = review.RequestReviewFlowAsync();
        // Waits across frames for the task, so that reading Result below does not block the game.
        yield return Wait.Until(() => request.IsCompleted);
        // True for a cancelled task as well as a failed one; a cancelled one has no Exception,
        // hence the null check in the log.
        if (!request.IsCompletedSuccessfully)
        {
            Log.Warning("The review could not be requested: " + request.Exception?.GetBaseException().Message);
            FromNativeShare();
            yield break;
        }
        var launch = review.LaunchReviewFlowAsync(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
        if (!launch.IsCompletedSuccessfully)
        {
            Log.Warning("The review could not be launched: " + launch.Exception?.GetBaseException().Message);
            FromNativeShare();
        }
    }
}
