/*
 * Draws one row for each kind of weather and one column for each time, taking each picture through
 * a ShotRequest that launches the game anew and drives for 14 seconds.
 */
using TruckRally.Content;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>The sheet of every kind of weather by morning, day, evening and night, in a race through each world in turn.</summary>
static class WeatherSheet
{
    static readonly TimeOnly[] Times = [new(6, 30), new(12, 0), new(19, 0), new(23, 30)];

    public static ContactSheet Draw()
    {
        // Keeps the first level of each world, drag strips left out.
        var scenes = LevelFile.SceneNames.Where(name => !LevelFile.IsDrag(name))
            .DistinctBy(name => LevelFile.Load(name).WorldName).ToList();
        var sheet = new ContactSheet(Times.Length, cellWidth: 480, cellHeight: 270);
        foreach (var kind in Enum.GetValues<MeteoConditions>())
        {
            foreach (var (column, time) in Times.Index())
            {
                // Shifts the worlds by one from row to row: with 3 scenes, kind 1 in column 3 gets
                // (1 + 3) % 3 = scene 1.
                var scene = scenes[((int)kind + column) % scenes.Count];
                var request = new ShotRequest(scene, Seconds: 14)
                {
                    Size = (960, 540),
                    DriverName = "gas",
                    Weather = kind,
                    Time = time,
                };
                using var shot = request.Take();
                sheet.Add($"{kind}, {time:HH:mm}", shot.Bitmap);
            }
        }

        return sheet;
    }
}
