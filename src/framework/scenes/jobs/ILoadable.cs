using System.Collections;

namespace Kelo;

/// <summary>Work that a scene transition waits for while the screen is covered; enumerating it gives its routine.</summary>
public interface ILoadable : IEnumerable, IDisposable
{
    string identifier { get; }

    /// <summary>The job has ended, successfully or not.</summary>
    bool isDone { get; }

    float progress { get; }

    /// <summary>The byte count to show beside the progress; empty or null when the job has none.</summary>
    string? GetProgressBytesString();
}
