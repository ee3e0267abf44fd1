namespace Game.Scripts.FirebaseRemote;

/// <summary>The testers' A/B panel: one row for each remote switch.</summary>
public sealed class ABTestCanvas : Component
{
    public required Template _itemPrefab;
    public required SceneObject _itemParent;

    protected override void OnStarted()
    {
        foreach (var entry in FBRemoteConfig.ConfigDataList)
            _itemPrefab.Spawn(_itemParent).Require<ABTestItemDebug>().Init(entry.Key, entry.Value);
    }
}
