namespace TruckRally.Providers;

/// <summary>A remote-configuration service: values are fetched, and then activated to become the ones that are read.</summary>
public interface IRemoteConfigSdk
{
    /// <summary>The active pairs in the server's order, each value as text.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Finds out whether this device has what the service needs.</summary>
    void CheckAvailable(Action<DependencyCheck> done);

    /// <summary>Asks the server for its values; no earlier answer is reused.</summary>
    void Fetch(Action<FetchStatus> done);

    /// <summary>Makes the values fetched last the active ones, for this run and the next.</summary>
    void Activate(Action done);
}

/// <summary>The outcome of a dependency check; with a <paramref name="Failure"/> the check itself did not get through.</summary>
public readonly record struct DependencyCheck(bool IsAvailable, Exception? Failure = null);

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
