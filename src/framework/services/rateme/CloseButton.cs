/*
 * A click raises OnClose for its subscribers, or switches to the first scene when the event has
 * none.
 */
using Kelo.SceneManagement;

namespace RateMePlugin;

/// <summary>Closes the rate-me dialog without an answer.</summary>
public sealed class CloseButton : Component, IClickTarget
{
    public static event Action? OnClose;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (OnClose is null)
            SceneLoaderBase.SwithToFirstScene();
        else
            OnClose();
    }
}
