/*
 * Types a value into the A/B test panel through taps and keys, then reads it back from the remote
 * config in the same launch and in a second launch on the same device.
 */
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Tests;

public class ABTestPanelTests
{
    [Fact]
    public void A_value_typed_into_the_panel_holds_at_once_and_after_a_restart()
    {
        using var device = new Device();
        device.Launch(game =>
        {
            game.BootIntoYard();
            Assert.False(game.IsShown("OpenABTest"));
            // The button that opens the panel stays hidden until the debugger is active.
            ABTestDebugger.Instance!.IsActive = true;
            game.Tap("OpenABTest");
            game.Step();

            var row = Stage.FindAll<ABTestItemDebug>().Single(item => item._textName.Text == "AB_Harder");
            game.Tap(row._inputField.Object.Require<UiRect>().ScreenArea.Center);
            // Backspace removes a digit first, because typing adds to the text: a 3 left standing
            // would turn into 34.
            game.Tap(Key.Backspace);
            game.Type("4");
            game.Tap("CloseABTest");

            Assert.Equal(4, FBRemoteConfig.GetValue(ConfigKey.AB_Harder));
            game.Quit();
        });

        device.Launch(game =>
        {
            game.BootIntoYard();
            Assert.Equal(4, FBRemoteConfig.GetValue(ConfigKey.AB_Harder));
        });
    }
}
