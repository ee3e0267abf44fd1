using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>The sheet of every kind of weather by morning, day, evening and night, in a race.</summary>
static class WeatherSheet
{
    static readonly TimeOnly[] Times = [new(6, 30), new(12, 0), new(19, 0), new(23, 30)];

    public static ContactSheet Draw()
    {
        var sheet = new ContactSheet(Times.Length, cellWidth: 480, cellHeight: 270);
        foreach (var kind in Enum.GetValues<MeteoConditions>())
        {
            foreach (var time in Times)
            {
                using var shot = new ShotRequest("Level_0", Seconds: 8) { Size = (960, 540), Weather = kind, Time = time }.Take();
                sheet.Add($"{kind}, {time:HH:mm}", shot.Bitmap);
            }
        }

        return sheet;
    }
}
