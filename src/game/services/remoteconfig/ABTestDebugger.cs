/*
 * Publishes itself as a static instance on creation and survives scene changes, so the static
 * hidden-menu handlers can reach its button from any scene.
 */
using Kelo;
using Kelo.Utility;

namespace Game.Scripts.FirebaseRemote;

/// <summary>Keeps the button that opens the testers' A/B panel, which the hidden menu switches on and off.</summary>
public sealed class ABTestDebugger : Component
{
    public required PushButton _openViewButton;

    public static ABTestDebugger? Instance { get; private set; }

    public bool IsActive { get => _openViewButton.Object.IsActive; set => _openViewButton.Object.SetActive(value); }

    public void Init() => Instance = this;

    protected override void OnCreated()
    {
        Init();
        Object.KeepAcrossScenes();
    }

    /// <summary>
    /// Without an instance the toggle starts as off, and changing it does nothing.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void OpenSceneDebuggerToggle(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "AB Test", Instance?.IsActive ?? false, OnToggleChange);

    static void OnToggleChange(CanvasConstructor.ChangeToggle toggle, bool isOn) => Instance?.IsActive = isOn;
}
