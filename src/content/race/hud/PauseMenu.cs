using Game.Analitics;

namespace TruckRally.Content;

/// <summary>The panel behind the pause button: the sound switches, the ways out of the race, and the way back into it.</summary>
static class PauseMenu
{
    const float WayOutSize = 164;

    public static SceneObject Build(SceneObject pauseButton)
    {
        var menu = Ui.Group("PauseMenu", Anchor.Fill,
            Panels.Dimmer("Blocker").With(new Kelo.Linker.CanvasBlocker()).Inactive().As(out var blocker),
            Panels.Titled("PausePanel", 920, 640, Lettering.Title("Title", "Pause", 84).Localized("race_paused")).At(0, 50)
                .As(out var panel));

        // While it is open the panel counts as a dialog, and the banner gives way to it.
        blocker.Child("Dialog").Add(new Kelo.OrderedGameObject());

        var pause = menu.Add(new PanelPause { pannel = panel.Transform, blocker = blocker, usingTimeScale = true });
        pauseButton.OnClick(pause.OpenSettingsPannel);

        panel.Holding(
            Buttons.MuteSwitches(680).At(0, 115),
            Leaving(RaceExits.Menu(WayOutSize)).At(-235, -90),
            RaceExits.Restart(WayOutSize).OnClick(Close).At(0, -90),
            Leaving(RaceExits.Levels(Hue.Purple, WayOutSize)).At(235, -90),
            Buttons.Wide("Resume", Hue.Green, Buttons.Icon("play", 130), 460, 190).At(0, -300)
                .BoundTo(Key.Enter, Key.Escape).OnClick(Close).Pulsing(0.04f));
        return menu;

        // Closing ends the pause, which the next scene would otherwise begin in.
        void Close() => pause.ShowPannel(close: true, tween: true);

        SceneObject Leaving(SceneObject button) =>
            button.OnClick(Close).OnClick(button.Add<AnalyticButtonExitLevel>().SaveExitAnalytic);
    }
}
