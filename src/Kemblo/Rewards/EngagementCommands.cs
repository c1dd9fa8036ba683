using Kemblo.Engine;
using Tessaryn.SDK;
using Tessaryn.SDK.Review;

namespace Kemblo;

/// <summary>For testers: a reminder five seconds after the next pause, and a review service that fails so that the store page opens instead.</summary>
public static class EngagementCommands
{
    public const string ReviewFailsOn = "The review now fails";
    public const string ReviewFailsOff = "The review works again";

    public static IReadOnlyList<DebugCommand> All { get; } =
    [
        new("DebugNotfications", "Reminder in 5 s", _ => NotificationsManager.ForceNotificationInSecs = true),
        new("ReviewFails", "Review fails", _ => ToggleReview()),
    ];

    static void ToggleReview()
    {
        if (OutsideServices.Review is not ISwitchableReview review)
            return;
        review.Fails = !review.Fails;
        Log.Info($"Developer switch: the review {(review.Fails ? "fails" : "works")}");
        InAppMessage.Show(review.Fails ? ReviewFailsOn : ReviewFailsOff);
    }
}
