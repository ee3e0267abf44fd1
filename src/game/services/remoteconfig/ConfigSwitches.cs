namespace Game.Scripts.FirebaseRemote;

/// <summary>Reads a remote key as a plain switch.</summary>
public static class ConfigSwitches
{
    public static bool IsOn(this ConfigKey key) => FBRemoteConfig.GetValue(key) == FBRemoteConfig.On;
}
