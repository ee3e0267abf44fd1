namespace TruckRally.Providers;

/// <summary>Keeps the framework's events, screen views and user properties in the journal "app".</summary>
public sealed class LocalAppAnalytics : IAppAnalyticsSdk
{
    readonly Journal journal = new("app");

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        journal.Write("event", new AppEvent(name, ByName(parameters)));

    public void LogScreenView(string screenClass, string screenName, IReadOnlyList<EventParameter> parameters) =>
        journal.Write("screen_view", new ScreenView(screenClass, screenName, ByName(parameters)));

    public void SetUserProperty(string name, string value) => journal.Write("user_property", new UserProperty(name, value));

    // A plain loop: the queries' generic code over the parameter struct would be compiled in play.
    static Dictionary<string, object>? ByName(IReadOnlyList<EventParameter> parameters)
    {
        if (parameters.Count == 0)
            return null;
        var byName = new Dictionary<string, object>(parameters.Count);
        for (var i = 0; i < parameters.Count; i++)
            byName.Add(parameters[i].Name, parameters[i].Value);
        return byName;
    }

    internal sealed record AppEvent(string Name, Dictionary<string, object>? Parameters);

    internal sealed record ScreenView(string ScreenClass, string ScreenName, Dictionary<string, object>? Parameters);

    internal sealed record UserProperty(string Name, string Value);
}
