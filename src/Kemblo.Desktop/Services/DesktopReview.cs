using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Review;

namespace Kemblo.Desktop;

/// <summary>
/// The store's in-app review on this machine: the request completes off the frame's thread, the launch shows the
/// stand-in rating card over the game and completes once it is up. Testers can make both fail, so that the store
/// page opens in their place.
/// </summary>
sealed class DesktopReview : ISwitchableReview
{
    public const string Headline = "Rate Kemblo";
    public const string Note = "The store's rating card would show here.";

    public bool Fails { get; set; }

    public Task<ReviewFlow> RequestReviewFlowAsync() => Task.Run(() =>
        Fails ? throw new InvalidOperationException("The review service is switched to fail") : new ReviewFlow(Guid.NewGuid().ToString("N")));

    public Task LaunchReviewFlowAsync(ReviewFlow flow)
    {
        if (Fails)
            return Task.FromException(new InvalidOperationException("The review service is switched to fail"));
        var launched = new TaskCompletionSource();
        MainThreadDispatcher.RunOnMainThread(() =>
        {
            Log.Info("[DesktopReview] Showing the rating card of review " + flow.Id);
            StandInShareChooser.Sheet().OpenNote(Headline, Note, StoreIdentity.AndroidPackageName);
            launched.SetResult();
        });
        return launched.Task;
    }
}
