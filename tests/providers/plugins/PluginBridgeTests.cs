/*
 * Tests calls that find a plugin and its method by name and answer through a listener. Doubler
 * offers one operation, and Listener keeps the number it is notified of.
 */
using TruckRally.Providers;

namespace TruckRally.Tests;

public class PluginBridgeTests
{
    [Fact]
    public void Plugins_and_listeners_are_reached_by_name_and_failures_arrive_unwrapped() => Device.Once(_ =>
    {
        PluginBridge.Install(new Doubler());
        var listener = new Listener();

        // The number is passed as a long because the offered operation takes a long.
        PluginBridge.Call("test.Doubler", "double", listener, 21L);

        Assert.Equal(42, listener.Result);
        // Doubling the largest long overflows in checked arithmetic, and the caller must get that
        // very exception, not one wrapped around it.
        Assert.Throws<OverflowException>(() => PluginBridge.Call("test.Doubler", "double", listener, long.MaxValue));
        Assert.Throws<MissingMethodException>(() => PluginBridge.Call("test.Doubler", "halve"));
        Assert.Throws<TypeLoadException>(() => PluginBridge.Call("test.Absent", "double"));
    });

    sealed class Doubler : LocalPlugin
    {
        public Doubler() : base("test.Doubler") =>
            Offer("double", (PluginListener listener, long number) => listener.Notify("onResult", checked(2 * number)));
    }

    sealed class Listener() : PluginListener("test.Listener")
    {
        public long Result { get; private set; }

        /// <summary>
        /// The name must match the text given to Notify, since the method is looked up by it.
        /// </summary>
        public void onResult(long result) => Result = result;
    }
}
