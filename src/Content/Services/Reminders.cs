/*
 * Lists the notifications for absences of four hours, one day and three days, as data without any
 * scheduling. Each preset has an identifier, a delay and one or more contents, which Saying puts
 * together from titles and texts.
 */
namespace Orvalis.Content;

/// <summary>The notifications that invite the player back.</summary>
public static class Reminders
{
    /// <summary>
    /// Each read builds new presets, so a change made to one returned array is not seen in the
    /// next.
    /// </summary>
    public static NotificationPreset[] Presets =>
    [
        new()
        {
            notificationID = "BaseAtWork",
            hours = 4,
            notificationContents =
            [
                Saying("Base", ["The base has been busy", "Fresh from the shop"],
                    ["Come and see what is waiting for you.", "There is cash to collect."]),
            ],
        },
        new()
        {
            notificationID = "NextDay",
            days = 1,
            notificationContents =
            [
                Saying("Robots", ["Robots on the move"], ["Another district is waiting to be taken back."]),
                Saying("Crew", ["The crew is ready"], ["The truck is fuelled. Shall we?"]),
            ],
        },
        new()
        {
            notificationID = "LongAway",
            days = 3,
            notificationContents = [Saying("Island", ["Orvalis needs you"], ["The robots are getting comfortable."])],
        },
    ];

    /// <summary>
    /// Titles and texts that fit together belong in one content. NextDay therefore has two, so that
    /// the title about robots isn't joined to the text about the truck.
    /// </summary>
    private static NotificationContent Saying(string name, string[] titles, string[] texts) =>
        new() { Name = name, possibleTitles = titles, possibleTexts = texts };
}
