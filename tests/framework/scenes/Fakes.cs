using System.Collections;
using Kelo;
using Kelo.ADS.Core;
using Kelo.SceneManagement;

namespace TruckRally.Tests;

/// <summary>An offer that notes when it is asked, and either shows an ad or does nothing.</summary>
sealed class NotingOffer(int priority, List<int> asked, bool showsAd = false) : ISceneOffer
{
    public int priority { get; } = priority;
    public bool type => showsAd;
    public ICollection<string>? ScenesList => null;
    public string? OfferScene => null;
    public bool Valid { get; set; } = true;
    public bool Ready { get; set; } = true;
    public bool Throws { get; init; }

    public bool IsEmpty() => false;

    public bool IsValid() => Valid;

    public bool CanBeShown(string current_scene, string? target_scene) => Ready;

    public OfferReply TryShow(string current_scene, string? target_scene)
    {
        asked.Add(priority);
        if (Throws)
            throw new InvalidOperationException("bad offer");
        if (!showsAd)
            return OfferReply.Skipped;

        AdsInterop.isFullscreenAdVisible = true;
        return OfferReply.ShowWithAds;
    }
}

/// <summary>An offer that redirects to the scene "Offer" whenever scene A or B is left.</summary>
sealed class RedirectingOffer : SceneOfferBase
{
    public override int priority => 50;
    public override bool type => true;
    public override string OfferScene => "Offer";
    public override ICollection<string> ScenesList => ["A", "B"];
}

/// <summary>A job that takes half a second and notes its start and its end.</summary>
sealed class NotingJob(string name, List<string> notes) : LoadableObject(name)
{
    const int Frames = 30;

    int frame;

    public override float progress => (float)frame / Frames;
    public bool Throws { get; init; }
    public long Bytes { init => content_length = value; }

    protected override IEnumerator GetInstruction()
    {
        notes.Add(identifier + " starts");
        for (frame = 0; frame < Frames; frame++)
            yield return null;
        notes.Add(Throws ? throw new InvalidOperationException("bad job") : identifier + " ends");
    }
}

/// <summary>A job that is no <see cref="LoadableObject"/>, and whose routine throws before it has said that it is done.</summary>
sealed class NeverDoneJob : ILoadable
{
    public string identifier => "never done";
    public bool isDone => false;
    public float progress => 0;

    public string? GetProgressBytesString() => null;

    public IEnumerator GetEnumerator()
    {
        yield return null;
        throw new InvalidOperationException();
    }

    public void Dispose() { }
}
