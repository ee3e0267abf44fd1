using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>The points text and the 3-2-1-GO countdown, whose end is the race's start signal.</summary>
public sealed class Interface : Component
{
    const float StepTime = 1;
    const float FadeTime = 0.5f;

    static readonly (string Text, Color Color, string Sound)[] Countdown =
    [
        ("3", new Color(1, 0, 0), "pip2"),
        ("2", Color.FromBytes(255, 132, 0), "pip2"),
        ("1", Color.FromBytes(255, 248, 0), "pip2"),
        ("GO!", new Color(0.2f, 1, 0), "pipa"),
    ];

    /// <summary>The object that is scaled for each step of the countdown.</summary>
    public required SceneObject textStartGO;

    public required Label textStart;
    public required Label textPoints;

    public static event Action? onStartGameSignal;

    /// <summary>The running race's. Only things in a race scene may ask for it.</summary>
    public static Interface Instance { get; private set; } = null!;

    public string TextPoints { get => textPoints.Text; set => textPoints.Text = value; }

    public void Init() => TextPoints = "0";

    public void StartGameSignal() => Count(0);

    protected override void OnCreated() => Instance = this;

    void Count(int step)
    {
        if (step == Countdown.Length)
        {
            textStart.FadeTo(0, FadeTime).Eased(Ease.OutCubic);
            onStartGameSignal?.Invoke();
            return;
        }

        (textStart.Text, textStart.Color, var sound) = Countdown[step];
        AudioController.PlaySound(sound);
        textStartGO.Transform.LocalScale = Vector3.Zero;
        textStartGO.Transform.ScaleTo(1, StepTime).Eased(Ease.InOutQuint).OnComplete(() => Count(step + 1));
    }
}
