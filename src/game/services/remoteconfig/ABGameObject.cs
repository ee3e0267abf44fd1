namespace Game.Scripts.FirebaseRemote;

/// <summary>Shows its object in one variant of a remote switch only, or in all the others.</summary>
public sealed class ABGameObject : Component
{
    public required ConfigKey _key;
    public int _value;

    /// <summary>Whether the object shows on <see cref="_value"/>, rather than on every other value.</summary>
    public bool _isActive = true;

    protected override void OnCreated() => Object.SetActive((FBRemoteConfig.GetValue(_key) == _value) == _isActive);
}
