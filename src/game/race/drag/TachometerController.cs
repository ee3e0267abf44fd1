/*
 * Turns the selected truck's RPM into needle and arc angles on one dial scale, which runs downward
 * from _minAngle to _maxAngle. Truck activation picks the gearbox and lays out the arcs for gear
 * index 0; each OnUpshift then moves them through MoveArea, while OnFrame turns the needle once
 * the race has started. While the tutorial's key is not stored, shifting stays off until the
 * needle nears the green arc's middle. Time then freezes and shifting is allowed, and the upshift
 * that follows stores the key and restores the time scale.
 */
using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>
/// The drag race's dial, which is also its shift button. In the very first race it stops time at the moment to shift.
/// </summary>
public sealed class TachometerController : Component
{
    const float ArcMoveTime = 0.3f;
    /// <summary>
    /// The share of the remaining gap that the needle closes in a frame: 10 degrees behind, it
    /// turns 3 and leaves 7.
    /// </summary>
    const float NeedleFollow = 0.3f;
    /// <summary>
    /// In degrees, to either side of the green arc's middle.
    /// </summary>
    const float TutorialWithin = 5;

    /// <summary>The parent of the three arcs, each an image that fills clockwise from its own up.</summary>
    public required SceneObject _area;

    public required Image areaGreen;
    public required Image areaYellow;
    public required Image areaRed;
    public required Transform _pointer;
    public required SceneObject _finger;
    public required Label gearNumText;

    /// <summary>The needle's angle at the lowest RPM; it is the larger of the two, as the needle turns clockwise.</summary>
    public required float _minAngle;

    public required float _maxAngle;
    public float blinkSpeed = 0.5f;
    public float blinkValue = 0.3f;
    public float blinkPosValue = -230;

    DragRaceController? _dragRaceController;
    float yellowAreaHalfSize = 30;
    float currentAngle;
    /// <summary>
    /// The time scale to return to after the freeze. OnCreated fills it too, so EndTutorial has a
    /// value even if no freeze came first.
    /// </summary>
    float prevTimeScale;
    bool gameStarted;

    /// <summary>Whether the tutorial has stopped time and waits for the shift.</summary>
    public bool fingerShown { get; private set; }

    static bool IsTutorialDue => !Prefs.Has(DragRaceController.TutorialKey);

    public void OnStart() => gameStarted = true;

    public void OnTruckActivated()
    {
        // Dropping the old handler first keeps MoveArea subscribed only once when a truck is
        // activated again or OnEnabled has already subscribed.
        _dragRaceController?.OnUpshift -= MoveArea;
        _dragRaceController = PlaygroundController.Instance.SelectedVehicle.DragRaceController;
        if (_dragRaceController is not { } gearbox)
            return;
        gearbox.OnUpshift += MoveArea;
        yellowAreaHalfSize = HalfArc(gearbox, gearbox.yellowBoostRpmSize);
        _pointer.LocalAngle = currentAngle = _minAngle;
        _area.SetActive(true);
        MoveArea(0);
    }

    public void MoveArea(int gearIndex)
    {
        // Activation passes index 0, which is no shift and must not end the tutorial.
        if (gearIndex > 0 && IsTutorialDue)
            EndTutorial();
        gearNumText.Text = (gearIndex + 1).ToString();
        // The last gear has no further shift to time, so its number is shown without arcs.
        if (gearIndex >= DragRaceController.LastGear || _dragRaceController is not { } gearbox)
        {
            _area.SetActive(false);
            return;
        }

        var gear = DragRaceController.gears[gearIndex];
        var best = AngleOf(gearbox, gear.optimalRpmMax);
        var greenHalfSize = HalfArc(gearbox, gear.boostRpmSize);
        var time = gearIndex == 0 ? 0 : ArcMoveTime;
        SetImageArea(areaYellow, best + yellowAreaHalfSize, best - yellowAreaHalfSize, time);
        SetImageArea(areaGreen, best + greenHalfSize, best - greenHalfSize, time);
        SetImageArea(areaRed, best, _maxAngle, time);
    }

    /// <summary>
    /// Takes the larger angle as the start, since the fill runs clockwise. Both ends are clamped to
    /// the dial: on a scale from 120 to -120, an arc from -90 to -130 is cut at -120 and fills 30 /
    /// 360 of the circle.
    /// </summary>
    public void SetImageArea(Image image, float startAngle, float endAngle, float time)
    {
        if (image.Fill is not (ImageFill.Clockwise or ImageFill.CounterClockwise))
            return;

        var (fromAngle, fromFill) = (image.Transform.LocalAngle, image.FillAmount);
        var angle = Math.Clamp(startAngle, _maxAngle, _minAngle);
        var fill = (angle - Math.Clamp(endAngle, _maxAngle, _minAngle)) / 360;
        if (time > 0)
            Tweens.To(0, 1, time, Show).Eased(Ease.Linear).OwnedBy(this);
        else
            Show(1);

        void Show(float t) =>
            (image.Transform.LocalAngle, image.FillAmount) = (Maths.TurnBetween(fromAngle, angle, t), float.Lerp(fromFill, fill, t));
    }

    /// <summary>Coming back from a pause sets time going again, which the tutorial must undo.</summary>
    public void ChechIfTutorPaused(bool value)
    {
        if (!fingerShown)
            return;
        // The finger pulses in real time, so a pause has to switch its pulse off separately.
        _finger.GetInChildren<ScaleFinger>()?.Enabled = !value;
        if (!value)
            Clock.Scale = 0;
    }

    protected override void OnCreated()
    {
        prevTimeScale = Clock.Scale;
        if (IsTutorialDue)
            AllowShifting(false);
    }

    protected override void OnEnabled()
    {
        _dragRaceController?.OnUpshift += MoveArea;
        PlaygroundController.StartGame += OnStart;
        PlaygroundController.OnSelectedTruckActivated += OnTruckActivated;
        PauseManager.OnPause += ChechIfTutorPaused;
    }

    protected override void OnDisabled()
    {
        _dragRaceController?.OnUpshift -= MoveArea;
        PlaygroundController.StartGame -= OnStart;
        PlaygroundController.OnSelectedTruckActivated -= OnTruckActivated;
        PauseManager.OnPause -= ChechIfTutorPaused;

        // The next scene must not inherit the freeze. A pause sets time going by itself when it ends.
        if (fingerShown && !PauseManager.IsPaused())
            Clock.Scale = prevTimeScale;
    }

    protected override void OnFrame()
    {
        if (!gameStarted || _dragRaceController is not { } gearbox)
            return;

        currentAngle = Maths.TurnBetween(currentAngle, AngleOf(gearbox, gearbox.CurrentRPM), NeedleFollow);
        _pointer.LocalAngle = currentAngle;

        // The arc's angle is its starting edge, and half its width is fill * 360 / 2. At angle 40
        // with fill 0.1, the middle is 40 - 18 = 22.
        var greenMiddle = areaGreen.Transform.LocalAngle - areaGreen.FillAmount * 180;
        var isOnGreen = MathF.Abs(Maths.ShortestTurn(currentAngle, greenMiddle)) <= TutorialWithin;
        if (isOnGreen && !fingerShown && IsTutorialDue && !PauseManager.IsPaused())
            FreezeForTutorial();
        if (fingerShown)
            PulseGreenArc();
    }

    float AngleOf(DragRaceController gearbox, float rpm) =>
        float.Lerp(_minAngle, _maxAngle, Maths.ShareBetween(gearbox.minRPM, gearbox.maxRPM, rpm));

    /// <summary>
    /// Half an RPM band's width in degrees: 800 RPM on a dial of 8000 RPM over 240 degrees gives
    /// 12.
    /// </summary>
    float HalfArc(DragRaceController gearbox, float rpmWidth) =>
        rpmWidth / (gearbox.maxRPM - gearbox.minRPM) * (_minAngle - _maxAngle) / 2;

    void AllowShifting(bool allowed) =>
        Object.Require<PushButton>().Interactable = Object.Require<ButtonCarController>().Enabled = allowed;

    void FreezeForTutorial()
    {
        // Set at once, so that later frames don't freeze again and save 0 as the scale to restore.
        fingerShown = true;
        (prevTimeScale, Clock.Scale) = (Clock.Scale, 0);
        _finger.SetActive(true);
        // Without this the frozen race could not go on, as OnCreated has switched shifting off and
        // only an upshift ends the freeze.
        AllowShifting(true);
        AudioController.PlaySound("press_to_win");
    }

    void PulseGreenArc()
    {
        // Real time keeps the pulse moving while the clock's scale is 0. Size and offset share
        // this swell, so the arc is back in place whenever it is back to normal size.
        var swell = Maths.BackAndForth(Clock.RealTime * blinkSpeed, blinkValue);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(areaGreen.Transform.LocalAngle + areaGreen.FillAmount * 180));
        areaGreen.Transform.LocalScale = new Vector3(1 + swell);
        areaGreen.Transform.LocalPosition = swell * blinkPosValue * new Vector3(sin, cos, 0);
    }

    void EndTutorial()
    {
        // Storing the key makes IsTutorialDue false, so later shifts and frames leave time alone.
        Prefs.SetInt(DragRaceController.TutorialKey, 1);
        fingerShown = false;
        Clock.Scale = prevTimeScale;
        _finger.SetActive(false);
        (areaGreen.Transform.LocalScale, areaGreen.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
    }
}
