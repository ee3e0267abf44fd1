namespace Kelo;

/// <summary>A link out of the game that can be shown and hidden.</summary>
public interface IExternalLinkView
{
    bool IsStatic { get; }

    void Show(bool visible);
}

/// <summary>Accepts links and does nothing with them: the <see cref="OrderedViewsManager"/> decides when they show.</summary>
public static class ExternalLinksManager
{
    public static void AddLink(IExternalLinkView view) { }

    public static void DeleteLink(IExternalLinkView view) { }
}
