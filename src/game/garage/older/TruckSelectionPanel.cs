/*
 * Shows the current truck with a neighbour on each side and slides the row one place at a time.
 * Each frame, Swipe follows one finger and hands a sideways movement to Slide, which the two
 * switch methods call as well. When a slide ends, its callback moves the index, and
 * CheckSelectedTruck puts the new type on the blackboard, brings the button back and clears
 * isWork.
 */
using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>The older truck chooser: three models in fixed slots, slid along by a swipe anywhere on the screen.</summary>
public sealed class TruckSelectionPanel : Component
{
    const string FirstStartKey = "firstStartCar";
    const int FirstStartIndex = 4;
    const int NoFinger = -1;
    const float SlotWidth = 11;
    const float SlideTime = 0.5f;
    const float ButtonTime = 0.25f;

    /// <summary>At least four, so that the trucks of a slide are distinct.</summary>
    public required List<GarageTruck> _availableTrucks;

    public required PushButton _truckSelectButton;

    /// <summary>The pixels that a finger must move to swipe.</summary>
    public float minMovement = 3;

    int _currentTruckIndex;
    int SwipeID = NoFinger;
    Vector2 StartPos;
    /// <summary>
    /// True while a slide runs. It makes the switch methods do nothing, whereas a swipe clears it
    /// first and so cuts the running slide short.
    /// </summary>
    bool isWork;
    Sequence? slide;

    public static TruckSelectionPanel? instance { get; private set; }

    public TruckType _selectedTruckType { get; private set; }

    public void UpdateSelectedTruck()
    {
        for (var offset = -1; offset <= 1; offset++)
            ShowAt(offset);
        CheckSelectedTruck();
    }

    public void CheckSelectedTruck()
    {
        _selectedTruckType = TruckAt(0).TruckType;
        BufferManager.SetVar(Vars.SelectedTruck, _selectedTruckType);
        _truckSelectButton.Transform.ScaleTo(1, ButtonTime);
        isWork = false;
    }

    public void SwitchTruckToLeft() => Slide(-1);

    public void SwitchTruckToRight() => Slide(1);

    protected override void OnStarted()
    {
        instance = this;
        PauseManager.SetPause(false);
        AudioController.PlayMusic("JELK_truck");
        foreach (var truck in _availableTrucks)
            truck.OnTruckSelected += CheckSelectedTruck;

        // The key's presence counts, not its value, so it is tested before the next line writes
        // it. Index 4 is in order even with four trucks, as IndexAt wraps it to 0.
        _currentTruckIndex = Prefs.Has(FirstStartKey) ? Rng.Range(0, _availableTrucks.Count) : FirstStartIndex;
        Prefs.SetInt(FirstStartKey, 0);
        UpdateSelectedTruck();
        _truckSelectButton.Clicked += CheckSelectedTruck;
    }

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
            Swipe(touch);
    }

    void Swipe(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && SwipeID == NoFinger)
        {
            (SwipeID, StartPos) = (touch.Finger, touch.Position);
            Log.Info("aeaeaeaeaeaeae");
            return;
        }

        var moved = touch.Position - StartPos;
        var swiped = touch.Phase == TouchPhase.Moved && moved.Length() > minMovement;
        if (touch.Finger != SwipeID || !(swiped || touch.IsOver))
            return;

        // Letting go of the finger here means one touch slides the row once at most; a mainly
        // vertical movement uses the touch up too.
        SwipeID = NoFinger;
        if (swiped && MathF.Abs(moved.X) > MathF.Abs(moved.Y))
        {
            Log.Info("bebebebbe");
            isWork = false;
            Slide(-MathF.Sign(moved.X));
        }
    }

    void Slide(int direction)
    {
        if (isWork)
            return;

        // Left to end by itself, an earlier slide would hide a truck that this one brings in.
        slide?.Complete();
        // Set after Complete, since the earlier slide's callback clears it.
        isWork = true;
        ShowAt(2 * direction);
        _truckSelectButton.Transform.ScaleTo(0, ButtonTime);
        slide = Tweens.Sequence();
        // To the right, the trucks at -11, 0, 11 and 22 move to -22, -11, 0 and 11.
        for (var step = -1; step <= 2; step++)
            slide.Join(TruckAt(direction * step).Transform.MoveXTo(SlotWidth * direction * (step - 1), SlideTime));
        slide.OwnedBy(this).OnComplete(() =>
        {
            // Hides the truck that slid out, which is found from the old index and so before the
            // index moves.
            TruckAt(-direction).Hide();
            _currentTruckIndex = IndexAt(direction);
            CheckSelectedTruck();
        });
    }

    /// <summary>
    /// One added count is enough for the offsets in use, which go down to -2: with four trucks, 0 -
    /// 2 + 4 gives 2.
    /// </summary>
    int IndexAt(int offset) => (_currentTruckIndex + offset + _availableTrucks.Count) % _availableTrucks.Count;

    GarageTruck TruckAt(int offset) => _availableTrucks[IndexAt(offset)];

    void ShowAt(int offset)
    {
        var truck = TruckAt(offset);
        truck.Transform.LocalPosition = truck.Transform.LocalPosition with { X = SlotWidth * offset };
        truck.Show();
    }
}
