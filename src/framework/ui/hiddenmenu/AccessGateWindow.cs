/*
 * Builds a PIN window on a canvas of its own. Submitting the field and pressing Enter run the same
 * comparison, and a match raises OnSuccess, by default after destroying the window. Cancel
 * destroys the window too, or loads a scene if one was named.
 */
namespace Kelo.Utility;

/// <summary>A window that asks for a PIN. A wrong one gets no answer at all.</summary>
public class AccessGateWindow : CanvasConstructor
{
    const float Spacing = 10;

    readonly TextField passwordInput;
    readonly string targetValue;
    readonly bool destroyWindowOnSuccses;
    readonly string returnToSceneOnCancel;

    public AccessGateWindow(string password, Action<string>? OnSuccess, string sceneOnCancel = "", bool destroyWindowOnSuccses = true)
        : base("AccessGate", CreateSimpleCanvas())
    {
        (targetValue, returnToSceneOnCancel) = (password, sceneOnCancel);
        (this.OnSuccess, this.destroyWindowOnSuccses) = (OnSuccess, destroyWindowOnSuccses);

        (baseTran.AnchorMin, baseTran.AnchorMax) = (new Vector2(0.2f, 0.25f), new Vector2(0.8f, 0.65f));
        baseObject.Add(new StackLayout(Axis.Vertical) { SharesSpace = true, Spacing = Spacing });

        passwordInput = AddInputField(baseTran);
        passwordInput.IsPin = true;
        passwordInput.Submitted += CheckValidPassword;
        passwordInput.Focus();
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    /// <summary>Raised with the scene that a cancel would have returned to.</summary>
    public event Action<string>? OnSuccess;

    public void CheckValidPassword()
    {
        // Without a subscriber the window stays open whatever is entered.
        if (OnSuccess is null || passwordInput.Text != targetValue)
            return;

        // Closed before the handler runs, so an exception there cannot leave the window open.
        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        if (returnToSceneOnCancel == "")
            DestroyWindow();
        else
            Stage.Load(returnToSceneOnCancel);
    }

    public void LoadFirstScene() => CancelGate();

    /// <summary>
    /// The parent is the canvas made for this window alone; destroying only baseObject would leave
    /// that canvas behind, empty.
    /// </summary>
    public void DestroyWindow() => baseObject.Parent?.Destroy();
}
