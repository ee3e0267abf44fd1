using Game.Scripts.AppMetrica;
using Game.Scripts.FirebaseRemote;

namespace Any.ExternalServices;

/// <summary>Starts the event analytics and the remote configuration in the first frame.</summary>
public sealed class InitExternalServices : Component
{
    public required FBRController fBRController;

    protected override void OnStarted()
    {
        Object.KeepAcrossScenes();
        AppMetricaInit.Init();
        fBRController.Init();
    }
}
