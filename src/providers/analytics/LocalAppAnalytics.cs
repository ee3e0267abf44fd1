namespace TruckRally.Providers;

/// <summary>Keeps the framework's events, screen views and user properties in the journal "app".</summary>
public sealed class LocalAppAnalytics : IAppAnalyticsSdk
{
    readonly Journal journal = new("app");

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        journal.Write("event", new { name, parameters = ByName(parameters) });

    public void LogScreenView(string screenClass, string screenName, IReadOnlyList<EventParameter> parameters) =>
        journal.Write("screen_view", new { screenClass, screenName, parameters = ByName(parameters) });

    public void SetUserProperty(string name, string value) => journal.Write("user_property", new { name, value });

    static Dictionary<string, object>? ByName(IReadOnlyList<EventParameter> parameters) =>
        parameters.Count == 0 ? null : parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
}
