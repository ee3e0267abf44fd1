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
    public static RaceResult[] Run(RaceRequest[] requests, string[] config, int jobs) =>
        Run(requests, config, jobs, static (game, request) => game.Race(request));

    /// <summary>The same with another way of driving each request; it gets the game in an empty scene.</summary>
    public static TResult[] Run<TRequest, TResult>(
        TRequest[] requests, string[] config, int jobs, Func<RunningGame, TRequest, TResult> drive)
    {
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, requests.Length));
        var workers = Enumerable.Range(0, Math.Min(jobs, requests.Length))
            .Select(_ => Task.Factory.StartNew(() => Work(requests, waiting, config, drive), TaskCreationOptions.LongRunning))
            .ToArray();
        var driven = workers.SelectMany(worker => worker.GetAwaiter().GetResult());
        return [.. driven.OrderBy(done => done.Index).Select(done => done.Result)];
    }

    static Driven<TResult>[] Work<TRequest, TResult>(
        TRequest[] requests, ConcurrentQueue<int> waiting, string[] config, Func<RunningGame, TRequest, TResult> drive) =>
        Device.Once(game =>
        {
            game.BootToPit(config);
            var done = new List<Driven<TResult>>();
            while (waiting.TryDequeue(out var index))
            {
                done.Add(new Driven<TResult>(index, drive(game, requests[index])));
                if ((index + 1) % RacesPerReport == 0)
                    Console.Error.WriteLine($"{index + 1} of {requests.Length}");
            }

            return done.ToArray();
        });

    sealed record Driven<TResult>(int Index, TResult Result);
}
