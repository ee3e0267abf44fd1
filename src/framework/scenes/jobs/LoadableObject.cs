using System.Collections;
using Kelo.SceneManagement;
using Kelo.Utility;

namespace Kelo;

/// <summary>A loading job that runs at once, in the next transition, or in a transition to chosen scenes.</summary>
public abstract class LoadableObject(string identifier) : ILoadable, ISceneOffer
{
    public const byte modeNotLoad = 0;
    public const byte modeLoadAsync = 1;
    public const byte modeLoadForNextScene = 2;

    /// <summary>The routine has been started. A subclass clears it to be run again.</summary>
    protected bool loadPrepared;

    /// <summary>The length of a download in bytes; 0 when it is not known.</summary>
    protected long content_length;

    // Set while the job waits for chosen scenes; empty means any scene.
    ICollection<string>? dependent_scenes;

    public string identifier { get; protected set; } = identifier;

    public bool isDone { get; protected set; }

    public byte loadMode { get; private set; }

    public abstract float progress { get; }

    int ISceneOffer.priority => 40;

    bool ISceneOffer.type => false;

    ICollection<string>? ISceneOffer.ScenesList => dependent_scenes;

    string? ISceneOffer.OfferScene => null;

    /// <summary>For example "1.5/3.25 Mb"; the total chooses the unit.</summary>
    public static string BytesToString(long current, long total)
    {
        var power = total > 0 ? BitOperations.Log2((ulong)total) / 10 : 0;
        var unit = power switch { 1 => "Kb", 2 => "Mb", 3 => "Gb", _ => "b" };
        var bytesPerUnit = Math.Pow(1024, power);
        return $"{Math.Round(current / bytesPerUnit, 2)}/{Math.Round(total / bytesPerUnit, 2)} {unit}";
    }

    public string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)(progress * (double)content_length), content_length);

    public bool IsValidURL() => Uri.TryCreate(identifier, UriKind.Absolute, out var url) && url.Scheme == Uri.UriSchemeHttps;

    public LoadableObject LoadForNextScene()
    {
        if (!RefuseIfDone(nameof(LoadForNextScene)))
            SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    /// <summary>Starts at once, in the background.</summary>
    public LoadableObject LoadAsync()
    {
        if (isDone || loadPrepared)
            return this;

        loadMode = modeLoadAsync;
        CoroutineHandler.Start(new JobRoutine(DefaultLoader()));
        return this;
    }

    /// <summary>In the zero scene, waits for the first transition; anywhere else, starts at once and holds the next one.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (RefuseIfDone(nameof(LoadOnZeroScene)))
            return this;

        if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    /// <summary>Leaves the job to the first transition to one of the scenes; to any scene when there are none.</summary>
    public LoadableObject SetNecessaryFor(ICollection<string> necessary_for_scenes)
    {
        if (isDone)
            return this;

        dependent_scenes = necessary_for_scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNecessaryFor(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            SceneLoaderBase.RemoveOffer(this);
        }
        else
        {
            SceneLoaderBase.AddOffer(this);
        }

        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;

        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
        return this;
    }

    public IEnumerator GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? WaitUntilDone() : DefaultLoader();
    }

    public virtual void Dispose() => isDone = true;

    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;

    bool ISceneOffer.CanBeShown(string current_scene, string? target_scene) => false;

    OfferReply ISceneOffer.TryShow(string current_scene, string? target_scene)
    {
        if (target_scene is not null && target_scene != current_scene && IsNecessaryFor(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    /// <summary>The routine that does the work.</summary>
    protected abstract IEnumerator GetInstruction();

    bool IsNecessaryFor(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));

    bool RefuseIfDone(string operation)
    {
        if (isDone)
            KeloDebug.SceneLoader.Error($"LoadableObject already loaded, but you try call {operation}().");
        return isDone;
    }

    // A job that throws or is stopped counts as done: otherwise the next transition would wait for it for ever.
    IEnumerator DefaultLoader()
    {
        isDone = false;
        loadPrepared = true;
        try
        {
            yield return GetInstruction();
        }
        finally
        {
            isDone |= loadPrepared;
        }
    }

    IEnumerator WaitUntilDone()
    {
        while (!isDone && loadPrepared)
            yield return null;
    }

    /// <summary>A job around any routine.</summary>
    public sealed class LoadableEnumerator(IEnumerator instruction, string identifier) : LoadableObject(identifier)
    {
        const float SweepsPerSecond = 0.3f;

        /// <summary>The routine cannot measure itself, so the bar sweeps.</summary>
        public override float progress => Clock.Time * SweepsPerSecond % 1;

        protected override IEnumerator GetInstruction() => instruction;
    }
}
