using System.Reflection;
using Kelo.ADS.Core;
using Kelo.Utility;

namespace Kelo.SceneManagement;

public abstract partial class SceneLoaderBase
{
    const string AllSkipped = "All Offers are checked and skipped";
    const string RemoveMessage = "Remove Scene Offer: ";

    // Sorted by ascending priority, and asked from the end.
    static List<ISceneOffer>? offers_list;

    // For children the offer is chosen before the screen is covered, because an ad gets a cover of its own kind.
    static int priority;

    static string? suspended_scene;
    static string previous_scene = none_scene;

    /// <summary>Where the classes marked with <see cref="InitializeSceneOfferAttribute"/> are looked for.</summary>
    public static Assembly? GameAssembly { get; set; }

    public static List<ISceneOffer>? OffersList
    {
        get
        {
            offers_list?.Sort(SortByPriority);
            return offers_list;
        }
    }

    static List<ISceneOffer> Registry => offers_list ?? InitializeSceneOffers();

    /// <summary>The scene the player asked for before an offer redirected the transition.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    /// <summary>The last scene left that was not an offer's own.</summary>
    public static string GetPreviousSceneName() => previous_scene;

    public static void AddOffer(ISceneOffer offer)
    {
        if (offer.IsEmpty() || Registry.Contains(offer))
            return;

        Registry.Add(offer);
        Registry.Sort(SortByPriority);
        LogOffer(offer, "Add Scene Offer: ");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        if (offer is not null && offers_list?.Remove(offer) == true)
            LogOffer(offer, RemoveMessage);
    }

    public static void RemoveOffers<T>()
    {
        foreach (var offer in offers_list?.FindAll(offer => offer is T) ?? [])
            RemoveOffer(offer);
    }

    public static T? FindOffer<T>() where T : class => Registry.OfType<T>().FirstOrDefault();

    /// <summary>Asks the offers, highest priority first, until one takes the screen.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        var reply = AskOffers(current_scene, target_scene);
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        TrySetPreviousSceneName(current_scene);
        return reply;
    }

    /// <summary>The priority of the visible offer that would be shown; 0 when there is none.</summary>
    public static int GetOfferToShow(string current_scene, string? target_scene)
    {
        foreach (var offer in ValidOffers())
        {
            if (offer.type && Guarded(() => offer.CanBeShown(current_scene, target_scene), otherwise: false))
                return offer.priority;
        }

        KeloDebug.SceneLoader.Log(AllSkipped);
        return 0;
    }

    public static FadeType GetFadeType()
    {
        if (!AdsInterop.isChildrenAudience)
            return FadeType.Standard;

        priority = GetOfferToShow(GetCurrentSceneName(), null);
        return priority < 0 ? FadeType.FillAmount : FadeType.Standard;
    }

    public static bool TrySetPreviousSceneName(string scene)
    {
        if (offers_list?.Exists(offer => offer.OfferScene == scene) == true)
            return false;

        previous_scene = scene;
        return true;
    }

    static OfferReply AskOffers(string current_scene, string target_scene)
    {
        foreach (var offer in ValidOffers())
        {
            switch (Guarded(() => Ask(offer, current_scene, target_scene), otherwise: OfferReply.Skipped))
            {
                case OfferReply.ShownNoAds:
                    LogOffer(offer, $"Scene Offer redirect to {GetTargetSceneName()}: ");
                    return OfferReply.ShownNoAds;
                case OfferReply.ShowWithAds:
                    LogOffer(offer, "Scene Offer Shown with Ads: ");
                    return OfferReply.ShowWithAds;
            }
        }

        KeloDebug.SceneLoader.Log(AllSkipped);
        return OfferReply.Skipped;
    }

    static OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        var wanted = !offer.type
            || (!AdsInterop.isChildrenAudience && offer.CanBeShown(current_scene, target_scene))
            || offer.priority == priority;
        return wanted ? offer.TryShow(current_scene, target_scene) : OfferReply.Skipped;
    }

    // One broken offer must not keep the player from changing scenes.
    static T Guarded<T>(Func<T> question, T otherwise)
    {
        try
        {
            return question();
        }
        catch (Exception e)
        {
            KeloDebug.SceneLoader.Exception("offer", e);
            return otherwise;
        }
    }

    // Walks a copy, since an offer that is asked may add or remove others.
    static IEnumerable<ISceneOffer> ValidOffers()
    {
        ISceneOffer[] offers = [.. Registry];
        KeloDebug.SceneLoader.Log(
            offers.Length == 0 ? "Check Scene Offers skipped, offers not found" : $"Check Scene Offers found: {offers.Length}");

        foreach (var offer in Enumerable.Reverse(offers))
        {
            if (Guarded(offer.IsValid, otherwise: false))
            {
                yield return offer;
                continue;
            }

            LogOffer(offer, "Check Scene Offers removed invalid: ");
            Registry.Remove(offer);
        }
    }

    static List<ISceneOffer> InitializeSceneOffers()
    {
        offers_list = [];
        foreach (var type in ListGameClasses())
        {
            if (type.IsDefined(typeof(InitializeSceneOfferAttribute), inherit: false))
                CreateOffer(type, offers_list);
        }

        offers_list.Sort(SortByPriority);
        KeloDebug.SceneLoader.Log($"Initialize Scene Offers count: {offers_list.Count}");
        return offers_list;
    }

    /// <summary>The classes of the game; none when they cannot all be listed, so that a broken build makes no offers.</summary>
    static Type[] ListGameClasses()
    {
        try
        {
            return GameAssembly?.GetTypes() ?? [];
        }
        catch (Exception e)
        {
            KeloDebug.SceneLoader.Exception("create offer", e);
            return [];
        }
    }

    static void CreateOffer(Type type, List<ISceneOffer> offers)
    {
        try
        {
            if (Activator.CreateInstance(type, nonPublic: true) is not ISceneOffer offer)
                KeloDebug.SceneLoader.Error($"Offer {type.FullName} are not ISceneOffer");
            else if (!offer.IsEmpty())
                offers.Add(offer);
        }
        catch (Exception e)
        {
            KeloDebug.SceneLoader.Exception("create offer", e.GetBaseException());
        }
    }

    static int SortByPriority(ISceneOffer x, ISceneOffer y) => x.priority.CompareTo(y.priority);

    static void LogOffer(ISceneOffer offer, string message)
    {
        if (KeloDebug.SceneLoader.IsEnabled())
            KeloDebug.SceneLoader.Log($"{message}{offer.GetType().Name}:{offer.OfferScene}");
    }
}
