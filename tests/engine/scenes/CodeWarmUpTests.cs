using System.Runtime;
using System.Runtime.CompilerServices;
using TruckRally.Game;

namespace TruckRally.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public void A_launch_that_compiles_ahead_plays_as_one_that_does_not() => Device.Once(game =>
    {
        game.Host.CompilesAhead = true;
        game.BootInto(Scenes.MainMenu).Run(6);

        Assert.Equal(nameof(Scenes.MainMenu), Stage.ActiveScene.Name);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_method_compiled_ahead_is_not_compiled_again_when_first_called_through_its_interface()
    {
        CodeWarmUp.Start([typeof(Counter)]).Wait();
        var counter = MakeCounter();
        JitInfo.GetCompiledMethodCount(currentThread: true);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = counter.SumTo(4);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(10, sum);
        Assert.Equal(0, compiled);
    }

    // Made out of sight, so that the call cannot be bound to the class when this test is compiled.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static ICounter MakeCounter() => new Counter();

    interface ICounter
    {
        int SumTo(int last);
    }

    sealed class Counter : ICounter
    {
        public int SumTo(int last)
        {
            var sum = 0;
            for (var i = 1; i <= last; i++)
                sum += i;
            return sum;
        }
    }
}
