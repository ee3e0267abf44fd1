using Any.ExternalServices;
using Game.Scripts.AppMetrica;
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Content;

/// <summary>The objects of the zero scene that talk to outside services; each keeps itself for the whole run.</summary>
static class ServiceObjects
{
    public static void Build(SceneObject root)
    {
        root.Child("RemoteConfig")
            .With(new FBRemoteConfig { _defaultConfigData = RemoteDefaults.Table() }, out var table)
            .With(new FBRController { fBRemoteConfig = table }, out var remoteConfig);

        root.Child("ExternalServices").With(new InitExternalServices { fBRController = remoteConfig });
        root.Child("Analytics").With(new AnalyticsManager(), new AdsAnalytics(), new CASPerformanceModeActivator());
        ABTestPanel.Build(root);
    }
}
