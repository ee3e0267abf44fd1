using System.Diagnostics.CodeAnalysis;

namespace Kelo;

/// <summary>A framework service that exists at most once, made on first use on the service host or from a template.</summary>
public abstract class AgentObject<T> : Component where T : AgentObject<T>
{
    /// <summary>The live agent, if there is one; asking never creates it.</summary>
    public static T? Instance => agent;

    protected static T? agent { get; set; }

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? reference) => reference is { IsAlive: true };

    [MemberNotNull(nameof(agent))]
    public static void CheckAgent() => agent ??= ServiceContainer.AddComponent<T>();

    /// <summary>Makes the agent from a packed template; false when there is no such template.</summary>
    public static bool CheckAgent(string path) => CheckTemplate(path, template => ServiceContainer.Instantiate(template));

    /// <inheritdoc cref="CheckAgent(string)"/>
    public static bool CheckUIAgent(string path, bool first = false) =>
        CheckTemplate(path, template => ServiceContainer.InstantiateUI(template, first));

    /// <summary>Destroys any object but the service host, which the other agents live on.</summary>
    public static void Destroy(SceneObject obj, float delay = 0)
    {
        if (ServiceContainer.IsHost(obj))
            Log.Error("It is impossible to destroy a service container!");
        else
            obj.Destroy(delay);
    }

    public static void Destroy(Component obj, float delay = 0) => obj.Destroy(delay);

    protected override void OnCreated()
    {
        if (agent is null)
            agent = (T)this;
        else
            Destroy();
    }

    protected override void OnDestroyed()
    {
        if (agent == this)
            agent = null;
    }

    static bool CheckTemplate(string path, Action<Template> instantiate)
    {
        if (agent is not null)
            return true;

        if (Template.Find(path) is not { } template)
        {
            Log.Warning($"{typeof(T).FullName}: Prefab not found to path {path}");
            return false;
        }

        instantiate(template);
        return true;
    }
}
