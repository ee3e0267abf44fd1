using Kelo;
using Wendrim.Doable;

namespace TruckRally.Game;

/// <summary>Owns the level list's start button and, where the scene has one, the scrolling list of trucks beside it.</summary>
public sealed class LevelGarage : Component
{
    const float MarkTime = 0.25f;
    const float ScrollReach = 1.1f;
    const float ShakeDelay = 1;
    const float ShakeDistance = 0.1f;

    public required LevelsList levels;

    /// <summary>The group that pulses to draw the eye.</summary>
    public required SceneObject _Buttons;

    /// <summary>The start button.</summary>
    public required PushButton _truckSelectButton;

    /// <summary>Started whenever the start button becomes active.</summary>
    public required DoableNode _doableNode;

    /// <summary>The trucks of the scrolling list. The first child of each marks it as chosen.</summary>
    public List<GarageTruck> _availableTrucks = [];

    /// <summary>The trucks that shake the list when the player comes back from a race with one.</summary>
    public List<GarageTruck> _paidTrucks = [];

    public ScrollView? _scrollRectComponent;
    public SceneObject? Carlist;

    public static LevelGarage? instance { get => field is { IsAlive: true } ? field : null; private set; }

    public TruckType _selectedTruckType { get; set; }

    /// <summary>The scene of the level that has been chosen since the list opened; empty until then.</summary>
    public string templvl { get; private set; } = "";

    static bool IsAfterRace => BufferManager.GetVar<int>(Vars.AfterGame) == 1;

    static bool IsLevel(Scenes scene) =>
        scene is (>= Scenes.Level_0 and <= Scenes.Level_49) or (>= Scenes.Level_2_Drag and <= Scenes.Level_47_Drag);

    public void GetCurrLvl(string lvl) => templvl = lvl;

    /// <summary>
    /// Starts the chosen level. Before any choice since the list opened it starts the level chosen last, or the next
    /// level to play when no level has been chosen in this run.
    /// </summary>
    public void StartGame()
    {
        if (templvl.Length == 0 && IsLevel(Storage.SceneLevel))
            templvl = Storage.SceneLevel.ToString();
        else if (templvl.Length == 0)
            levels.ChooseNextLevel();
        if (IsAfterRace)
            Carlist?.Transform.MoveLocalYTo(0, 0.25f);
        SceneLoader.SwitchToScene(Storage.SceneLevel);
    }

    public void CheckSelectedTruck()
    {
        _Buttons.Transform.LocalScale = Vector3.One;
        PulseButtons(1.2f);
        _Buttons.Transform.ScaleTo(1, 0.5f);

        var selected = _availableTrucks.Find(IsSelected) ?? FallBackToFirstTruck();
        foreach (var truck in _availableTrucks)
            truck.Object.Children[0].Transform.ScaleTo(truck == selected ? 1 : 0, MarkTime);
        UnactivateButtons();
        ActivatePlayButton();

        if (IsAfterRace && _paidTrucks.Exists(IsSelected))
        {
            BufferManager.SetVar(Vars.AfterGame, 0);
            Shake();
        }
    }

    public void CenterToItem()
    {
        foreach (var (index, truck) in _availableTrucks.Index())
        {
            if (truck.TruckType != Storage.LastSelectedTruck)
                continue;
            _scrollRectComponent?.Position = ScrollReach * index / _availableTrucks.Count;
            Shake();
        }
    }

    public void ActivatePlayButton()
    {
        _truckSelectButton.Transform.ScaleTo(1, 0.5f);
        _truckSelectButton.Interactable = true;
        _doableNode.Do();
    }

    public void UnactivateButtons()
    {
        _truckSelectButton.Transform.ScaleTo(1, 0.1f);
        _truckSelectButton.Interactable = false;
    }

    /// <summary>Nudges the list of trucks both ways, to show that it scrolls, and then pulses the buttons.</summary>
    public void Shake()
    {
        _Buttons.Transform.LocalScale = Vector3.One;
        if (_scrollRectComponent is not { } list)
            return;

        Tweens.After(ShakeDelay, () =>
            Nudge(ShakeDistance, 0.3f).OnComplete(() =>
                Nudge(-ShakeDistance, 0.5f).OnComplete(() =>
                    PulseButtons(1.15f)))).OwnedBy(this);

        Tween Nudge(float distance, float time) => list.ScrollTo(list.Position + distance, time).Looping(2, LoopKind.BackAndForth);
    }

    protected override void OnStarted()
    {
        instance = this;
        PauseManager.SetPause(false);
        _selectedTruckType = BufferManager.GetVar(Vars.SelectedTruck, TruckType.GreenTraktor);
        CheckSelectedTruck();
        _truckSelectButton.Clicked += StartGame;
        CenterToItem();
    }

    bool IsSelected(GarageTruck truck) => truck.TruckType == _selectedTruckType;

    GarageTruck? FallBackToFirstTruck()
    {
        if (_availableTrucks is not [var first, ..])
            return null;
        BufferManager.SetVar(Vars.SelectedTruck, _selectedTruckType = first.TruckType);
        return first;
    }

    void PulseButtons(float scale) => _Buttons.Transform.ScaleTo(scale, 0.2f).Looping(6, LoopKind.BackAndForth);
}
