/*
 * Keeps a row of trucks around a current index that wraps at both ends. MoveTrucks slides the row,
 * writes the new choice to the blackboard and to Storage, and refuses further moves through Moving
 * until the delayed EndMove clears it and hides the trucks beyond the two neighbours. The select
 * button shrinks away as a move begins and grows back around its end. At the start, the stored
 * truck comes to the front.
 */
using Kelo;

namespace TruckRally.Game;

/// <summary>The endless row of trucks. The one in front of the camera is the player's choice.</summary>
public sealed class NewTruckSelector : Component
{
    const float HideTime = 0.25f;
    const float ShowDelay = 0.2f;
    const float ShowTime = 0.3f;
    const float RestAfterMove = 0.25f;
    const float ButtonHeadStart = 0.1f;

    public required List<GarageTruck> _trucks;
    public float _truckDistance = 11;

    /// <summary>It is hidden while the row moves.</summary>
    public required PushButton _selectButton;

    int _currentTruckIndex;
    Camera? mainCamera;
    Routine? _setNotActiveTrucksRoutine;

    public static NewTruckSelector? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    public bool Moving { get; private set; }

    UiGroup ButtonGroup => field ??= _selectButton.Object.Get<UiGroup>() ?? _selectButton.Object.Add<UiGroup>();

    /// <summary>Any index will do: the row wraps at both ends.</summary>
    public GarageTruck GetTruck(int index) => _trucks[Wrap(index)];

    /// <summary>Brings the truck that many places to the right to the front, unless the row is moving.</summary>
    public void MoveTrucks(int places)
    {
        // Whole rounds drop out and the sign stays: with 5 trucks, 7 becomes 2, -6 becomes -1, and
        // 5 becomes 0, which moves nothing.
        places = _trucks.Count > 0 ? places % _trucks.Count : throw NoTrucks();
        if (places == 0 || Moving)
            return;

        Moving = true;
        HideButtons(false);
        var (direction, steps) = (Math.Sign(places), Math.Abs(places));
        var duration = MathF.Pow(steps, 0.2f) - 0.5f;
        // Covers the old front truck's far neighbour up to the new one's: for a move by 2, offsets
        // -1 to 3 slide to slots -3 to 1.
        for (var step = -1; step <= steps + 1; step++)
        {
            var offset = direction * step;
            ShowAt(offset).MoveXTo(SlotX(offset - places), duration).Eased(Ease.Linear);
        }

        // This has to run before the index changes, because HideFrom counts from the old front
        // truck.
        HideFrom(places > 0 ? 2 * steps + 1 : steps + 2, direction);
        _currentTruckIndex = Wrap(_currentTruckIndex + places);
        Storage.LastSelectedTruck = AnnounceChoice();

        _setNotActiveTrucksRoutine = DelayedCallHandler.DelayedCall(EndMove, duration + RestAfterMove, undestroyable: true);
        CallAfter(duration - ButtonHeadStart, RefreshButtons);
    }

    public void HideButtons(bool instant)
    {
        var button = _selectButton.Object;
        ButtonGroup.BlocksPointer = false;
        // A growing tween left alive would work against the shrinking and set BlocksPointer again
        // when it ended.
        button.Transform.KillTweens();
        var shrinking = button.Transform.ScaleTo(0, HideTime).OnComplete(() => button.SetActive(false));
        if (instant)
            shrinking.Complete();
    }

    public void RefreshButtons()
    {
        if (!Object.IsAlive)
            return;
        _selectButton.Object.SetActive(true);
        _selectButton.Transform.ScaleTo(1, ShowTime).Delayed(ShowDelay).OnComplete(() => ButtonGroup.BlocksPointer = true);
    }

    protected override void OnCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }

    protected override void OnStarted()
    {
        // A second selector has asked for its own destruction in OnCreated and must not touch the
        // trucks or the choice.
        if (Instance != this)
            return;

        mainCamera = Camera.Main;
        // A stored truck that is not in the list gives -1, which Max turns into 0, the first
        // truck.
        if (Prefs.Has(Storage.LastSelectedTruckKey))
            _currentTruckIndex = Math.Max(_trucks.FindIndex(truck => truck.Data.type == Storage.LastSelectedTruck), 0);
        AnnounceChoice();
        for (var offset = -1; offset <= 1; offset++)
            ShowAt(offset);

        if (SceneLoader.GetCurrentScene() == Scenes.NewGarage)
            HideButtons(true);
        RefreshButtons();
    }

    /// <summary>
    /// The delayed EndMove is started as undestroyable, so it has to be stopped here.
    /// </summary>
    protected override void OnDestroyed() => DelayedCallHandler.StopDelayedCall(_setNotActiveTrucksRoutine);

    static InvalidOperationException NoTrucks() => new("No trucks specified!");

    /// <summary>
    /// The second remainder lifts negative indices: with 5 trucks, -1 becomes 4.
    /// </summary>
    int Wrap(int index) => _trucks.Count > 0 ? (index % _trucks.Count + _trucks.Count) % _trucks.Count : throw NoTrucks();

    float SlotX(int offset) => (mainCamera?.Transform.Position.X ?? 0) + _truckDistance * offset;

    TruckType AnnounceChoice()
    {
        var type = GetTruck(_currentTruckIndex).Data.type;
        BufferManager.SetVar(Vars.SelectedTruck, type);
        return type;
    }

    Transform ShowAt(int offset)
    {
        var truck = GetTruck(_currentTruckIndex + offset);
        truck.Transform.Position = truck.Transform.Position with { X = SlotX(offset) };
        truck.Show();
        return truck.Transform;
    }

    // Round the row, up to the neighbour on the other side.
    void HideFrom(int firstStep, int direction)
    {
        // Step Count - 1 is the neighbour on the other side, so with 6 trucks a start at 2 hides
        // steps 2 to 4.
        for (var step = firstStep; step <= _trucks.Count - 2; step++)
            GetTruck(_currentTruckIndex + direction * step).Hide();
    }

    void EndMove()
    {
        Moving = false;
        HideFrom(2, direction: 1);
        _setNotActiveTrucksRoutine = null;
    }
}
