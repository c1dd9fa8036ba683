namespace Kemblo;

/// <summary>The reminders' words: seven for coming back to play, the last only while the daily reward calendar runs, and three for the daily event.</summary>
public static class ReminderTexts
{
    public static IReadOnlyList<ReminderText> Dressup { get; } =
    [
        new("Time for fun!", "Come play with Kemblo", " 👧", true, "dressup1"),
        new("Let's party!", "Show your style with Kemblo", " 🎉", true, "dressup2"),
        new("Hungry for fun?", "Play yummy games in Kemblo", " 🎂", true, "cake"),
        new("We miss you!", "Did you visit Kemblo today?", " 😍", false, "gallery"),
        new("Passion for fashion?", "Check out the Memory game in Kemblo", " 👗", false, "cards"),
        new("Check out Kemblo", "See if you can get a new doll", " 🎁", true, "unbox"),
        new("Something is waiting...", "Come collect your daily reward !!!", " 💰", false, "daily"),
    ];

    /// <summary>The dress-up variants drawn while the daily reward calendar is off: all but the reward's.</summary>
    public const int WithoutDailyReward = 6;

    public static IReadOnlyList<ReminderText> DailyEvent { get; } =
    [
        new("Reveal new dolls in the daily event!", "Every day we give a special dress-up experience with dolls from all series.", "", false, "event1"),
        new("New event started!", "Check the daily event in Kemblo and get a chance to play with locked dolls.", "", false, "event2"),
        new("DAILY EVENT!!!", "Don't miss today's unique dress-up.", "", false, "event3"),
    ];
}
