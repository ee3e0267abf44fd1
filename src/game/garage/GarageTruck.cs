namespace TruckRally.Game;

/// <summary>Which truck a model stands for.</summary>
public sealed record TruckData(TruckType type);

/// <summary>A truck's model on show.</summary>
public sealed class GarageTruck : Component, IClickTarget
{
    public List<Line> _forwardDumpersRenderers = [];
    public List<Line> _backDumpersRenderers = [];
    public required Transform _forwardWheel;
    public required Transform _backWheel;

    public event Action? OnTruckSelected;

    public required TruckData Data { get; init; }
    public TruckType TruckType => Data.type;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void OnPointerClick(PointerEvent pointer) => OnTruckSelected?.Invoke();

    // Late, because it is tweens that move the models.
    protected override void OnLateFrame()
    {
        _forwardDumpersRenderers.StretchTo(_forwardWheel);
        _backDumpersRenderers.StretchTo(_backWheel);
    }
}
