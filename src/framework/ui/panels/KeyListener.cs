using Kelo.SceneManagement;

namespace Kelo;

/// <summary>Tells every listener of each watched key that goes down, except during a scene transition.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    static readonly List<Key> keys_to_check = [Key.Escape];
    static readonly SafeEvent<Action<Key>> on_key_pressed = new();

    public static event Action<Key> OnKeyPressed
    {
        add
        {
            CheckAgent();
            on_key_pressed.Add(value);
            RunWhileNeeded();
        }
        remove
        {
            on_key_pressed.Remove(value);
            RunWhileNeeded();
        }
    }

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        if (!keys_to_check.Contains(key))
            keys_to_check.Add(key);
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
        RunWhileNeeded();
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Remove(key);
        RunWhileNeeded();
    }

    protected override void OnFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        for (var i = 0; i < keys_to_check.Count; i++)
        {
            if (Input.WasPressed(keys_to_check[i]))
                on_key_pressed.Invoke(keys_to_check[i]);
        }
    }

    static void RunWhileNeeded() => Instance?.Enabled = on_key_pressed.Count > 0 && keys_to_check.Count > 0;
}
