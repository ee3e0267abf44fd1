/*
 * Drives the unfinished jobs of a shared list to their end, one at a time. Run picks the first
 * unfinished job, HandleLoadable steps through its routine, and each step moves the loading bar
 * and then refreshes the byte message. The list comes from the caller and may change during a
 * yield, so index and count are read afresh for each job.
 */
using System.Collections;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>Runs a transition's loading jobs one after another and shows how far they are.</summary>
sealed class LoadResources(List<ILoadable> jobs)
{
    readonly string loading_message = Languages.SpeaksRussian
        ? " Пожалуйста, подождите, скачивается обновление."
        : " Please wait, the update is downloading.";

    ServiceMessage? service_mes;
    float done_percent;
    float load_percent;

    public IEnumerator Run()
    {
        KeloDebug.SceneLoader.Log($"Load resources for scene count: {jobs.Count}");
        try
        {
            // Jobs add further jobs, also from a next-frame call, so look once more after a frame without any.
            do
            {
                // Searching from the front again copes with jobs added or removed meanwhile and
                // passes over those finished elsewhere.
                while (jobs.FindIndex(job => !job.isDone) is var index and >= 0)
                {
                    done_percent = (float)index / jobs.Count;
                    yield return HandleLoadable(jobs[index]);
                }

                yield return null;
            }
            while (SceneLoaderBase.IsResourcesAreWaiting());
        }
        finally
        {
            // Also runs when the routine fails or is disposed midway, so the message does not stay
            // behind.
            HandleMessage(null);
        }

        KeloDebug.SceneLoader.Log("Load resources for scene done!");
    }

    IEnumerator HandleLoadable(ILoadable job)
    {
        KeloDebug.SceneLoader.Log("Load resources for scene: " + job.identifier);
        if (job.GetEnumerator() is { } instruction)
        {
            using var routine = new JobRoutine(instruction);
            while (routine.MoveNext())
            {
                UpdateLoadPercent(job.progress);
                yield return routine.Current;
                HandleMessage(job.GetProgressBytesString());
            }

            // A broken job may still report itself as not done; left in the list, it would be
            // picked again and again.
            if (routine.IsBroken)
                jobs.RemoveAll(other => other == job);
        }

        yield return Wait.EndOfFrame;
    }

    // The bar moves at most its whole length in a second.
    void UpdateLoadPercent(float progress)
    {
        // With the third of 4 jobs half done: 2/4 + 0.5/4 = 0.625. The minimum of 1 avoids
        // dividing by zero when the list was emptied meanwhile.
        var target = done_percent + progress / Math.Max(jobs.Count, 1);
        load_percent += Math.Clamp(target - load_percent, -Clock.Delta, Clock.Delta);
        SceneLoaderBase.ChangeLoadProgress(load_percent);
    }

    void HandleMessage(string? progressBytes)
    {
        if (!string.IsNullOrEmpty(progressBytes))
        {
            service_mes ??= ServiceMessage.Show(loading_message, 0)
                .SetPosition(Placement.LowerCenter)
                .SetAlligment(Placement.UpperRight);
            service_mes.SetMessage(progressBytes + loading_message);
        }
        else if (service_mes is not null)
        {
            service_mes = null;
            ServiceMessage.Hide(0);
        }
    }
}
