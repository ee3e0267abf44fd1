namespace TruckRally.Providers;

/// <summary>The vibration plugin on a computer, which has nothing to shake: every call goes into a journal.</summary>
public sealed class LocalVibrator : LocalPlugin
{
    public LocalVibrator() : base("ror.uvovezorudi.videvedazoradiz.Ozediruzo")
    {
        var journal = new Journal("vibration");
        Offer("Vibrate", (long milliseconds) => journal.Write("vibrate", new Vibration(milliseconds)));
        Offer("VibratePattern", (long[] pattern) => journal.Write("pattern", new VibrationPattern(pattern)));
        Offer("Stop", () => journal.Write("stop"));
    }

    public static void Install() => PluginBridge.Install(new LocalVibrator());

    internal sealed record Vibration(long Milliseconds);

    internal sealed record VibrationPattern(long[] Pattern);
}
