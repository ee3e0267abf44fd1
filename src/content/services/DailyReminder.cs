/*
 * Each call makes a new builder with the daily time and the text in two languages; scheduling it
 * is left to the caller.
 */
using Kelo;
using static Kelo.Languages;

namespace TruckRally.Content;

/// <summary>The game's one notification: an invitation to race, every afternoon from tomorrow on.</summary>
static class DailyReminder
{
    const int Id = 1;
    /// <summary>
    /// That is 1020 minutes, or five in the afternoon.
    /// </summary>
    const int MinutesAfterMidnight = 17 * 60;

    public static NotificationBuilder Build() => new()
    {
        info = new NativeNotifications.Builder { id = Id, targetTime = MinutesAfterMidnight }.RepeatDays(1),
        localizedText =
        [
            new(Language.English, "The trucks are waiting!", "Start your engine: it's time for a race over the hills."),
            new(Language.Russian, "Машинки заждались!", "Заводи мотор: пора прокатиться по холмам."),
        ],
    };
}
