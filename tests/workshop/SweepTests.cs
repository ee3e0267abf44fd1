/*
 * Runs four races forwards on one job and backwards on two, and compares the results pair by pair,
 * so that neither earlier races nor parallel ones may change an outcome.
 */
using TruckRally.Game;

namespace TruckRally.Tests;

public class SweepTests
{
    [Fact]
    public void The_first_levels_are_finished_without_error_and_a_seed_repeats_a_race_whatever_came_before()
    {
        RaceRequest[] requests =
        [
            new("Level_0", TruckType.GreenTraktor),
            new("Level_1", TruckType.FireTruck, "skilled"),
            new("Level_2_Drag", TruckType.BlueMustang),
            new("Level_1", TruckType.WhiteLada, "child", Seed: 7),
        ];

        var results = Sweep.Run(requests, [], jobs: 1);
        var backward = Sweep.Run([.. requests.AsEnumerable().Reverse()], [], jobs: 2);

        // The fourth race, by the "child" driver, is only compared between the runs, as its result
        // is not fixed here.
        Assert.All(results[..3],
            result => Assert.Equal(("finished", 1, 3, 0), (result.Outcome, result.Place, result.Stars, result.Errors)));
        Assert.All(results.Zip(backward.AsEnumerable().Reverse()), pair => Assert.Equal(pair.First, pair.Second));
    }
}
