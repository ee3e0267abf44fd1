namespace TruckRally.Providers;

/// <summary>The service that takes the framework's events, screen views and the player's test groups.</summary>
public interface IAppAnalyticsSdk
{
    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);

    void LogScreenView(string screenClass, string screenName, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A named value of one of the three types that the app-analytics service knows.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, int value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
