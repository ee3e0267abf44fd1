namespace TruckRally.Engine;

/// <summary>A component that describes a few plain testers' widgets anew in every frame. They are drawn over everything.</summary>
public abstract class GuiPanel : Component
{
    static readonly List<GuiPanel> Running = [];
    static readonly List<GuiPanel> Round = [];

    readonly Gui gui = new();

    /// <summary>Runs in every frame, drawn or not, so that its buttons work on any host.</summary>
    protected abstract void OnGui(Gui gui);

    internal static void RunAll()
    {
        Round.AddRange(Running);
        foreach (var panel in Round)
        {
            panel.gui.BeginFrame();
            if (panel.IsRunning)
                Log.Guard(panel, static p => p.OnGui(p.gui));
        }

        Round.Clear();
    }

    internal static void DrawAll(Painter painter)
    {
        foreach (var panel in Running)
            panel.gui.Draw(painter);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
