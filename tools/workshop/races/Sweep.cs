using System.Collections.Concurrent;

namespace TruckRally.Workshop;

/// <summary>
/// Drives many races side by side. Each thread keeps one launch for all its races, since a launch costs more than
/// a race.
/// </summary>
public static class Sweep
{
    const int RacesPerReport = 50;

    /// <returns>The results, in the order of the requests.</returns>
    public static RaceResult[] Run(RaceRequest[] requests, string[] config, int jobs)
    {
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, requests.Length));
        var workers = Enumerable.Range(0, Math.Min(jobs, requests.Length))
            .Select(_ => Task.Factory.StartNew(() => Work(requests, waiting, config), TaskCreationOptions.LongRunning))
            .ToArray();
        var driven = workers.SelectMany(worker => worker.GetAwaiter().GetResult());
        return [.. driven.OrderBy(done => done.Index).Select(done => done.Result)];
    }

    static Driven[] Work(RaceRequest[] requests, ConcurrentQueue<int> waiting, string[] config) => Device.Once(game =>
    {
        game.BootToPit(config);
        var done = new List<Driven>();
        while (waiting.TryDequeue(out var index))
        {
            done.Add(new Driven(index, game.Race(requests[index])));
            if ((index + 1) % RacesPerReport == 0)
                Console.Error.WriteLine($"{index + 1} of {requests.Length}");
        }

        return done.ToArray();
    });

    sealed record Driven(int Index, RaceResult Result);
}
