using System.Collections;
using Kelo.Utility;

namespace Kelo.SceneManagement;

public abstract partial class SceneLoaderBase
{
    static readonly List<ILoadable> loaddable_list = [];

    /// <summary>Makes the next transition, or the running one, wait for the job.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Disposes and forgets every job of that name.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;

        foreach (var job in loaddable_list.FindAll(job => job.identifier == identifier))
        {
            Utils.InvokeGuarded(job.Dispose, JobRoutine.LogPrefix);
            loaddable_list.Remove(job);
        }
    }

    public static T? FindLoadable<T>() where T : class => loaddable_list.OfType<T>().FirstOrDefault();

    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.Exists(job => !job.isDone))
            return true;

        loaddable_list.Clear();
        return false;
    }

    /// <summary>The routine that runs the waiting jobs one after another, or null when none waits.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new LoadResources(loaddable_list).Run();

        KeloDebug.SceneLoader.Log("Not found waiting respurces for target scene");
        return null;
    }
}
