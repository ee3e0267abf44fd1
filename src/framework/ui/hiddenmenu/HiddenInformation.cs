namespace Kelo.Utility;

/// <summary>The way into the testers' menu: six quick taps on this object, and then the access code.</summary>
public sealed partial class HiddenInformation : Component, IPressTarget
{
    public const string SceneName = "HiddenMenu";

    const int TapsToOpen = 6;
    const float SeriesLength = 8;

    static readonly Color GateBackground = Color.FromBytes(140, 57, 57);

    public bool active = true;

    int clicksInRow;

    /// <summary>Raised with the menu's control column; each handler adds one line to it.</summary>
    public static event Action<UiRect>? onCreateGUI;

    /// <summary>Whether the menu has been built in this run.</summary>
    public static bool isOpened { get; private set; }

    static string passValue => Settings.Read<HiddenMenuSettings>("hiddenMenu", FrameworkJson.Settings).accessCode;

    /// <summary>Puts an empty scene with the gate in place of the active one.</summary>
    public static void ShowAccessWindow()
    {
        var former = Stage.ActiveScene.Name;
        Stage.ActiveScene = Stage.CreateEmpty(SceneName);
        Stage.Unload(former);

        var camera = SceneObject.Create("Camera");
        camera.Add(new SoundListener());
        camera.Add(new Camera { Background = GateBackground });
        _ = new AccessWindow(passValue, ShowWindow, former, destroyWindowOnSuccses: true);
    }

    public static void ShowWindow(string backToSceneName) => _ = new HiddenWindow(backToSceneName);

    public void ClearCountClicks() => clicksInRow = 0;

    // Every tap begins with a press, so its click is not counted as well.
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!active)
            return;

        if (++clicksInRow == 1)
            CallAfter(SeriesLength, ClearCountClicks);
        if (clicksInRow < TapsToOpen)
            return;

        CancelCalls();
        ClearCountClicks();
        ShowAccessWindow();
    }

    sealed class AccessWindow(string password, Action<string> OnSuccess, string sceneOnCancel, bool destroyWindowOnSuccses)
        : AccessGateWindow(password, OnSuccess, sceneOnCancel, destroyWindowOnSuccses);

    internal sealed class HiddenMenuSettings
    {
        public string accessCode = "";
    }
}
