/*
 * Tests the stack of ordered views, in which the views of the highest order are visible and a view
 * hears only of a change to its own visibility. The nested View is a probe that writes its name
 * with + or - into a list the test holds, so the calls and their sequence can be compared as one
 * string.
 */
using Kelo;
using Kelo.ADS.Core;

namespace TruckRally.Tests;

public class OrderedViewsTests
{
    [Fact]
    public void Only_the_top_order_is_visible_and_views_hear_of_changes_only() => Device.Once(game =>
    {
        var told = new List<string>();
        View a = new("a", told), b = new("b", told), c = new("c", told), d = new("d", told);

        Expect("a+", () => OrderedViewsManager.AddView(a));
        Expect("b+ a-", () => OrderedViewsManager.AddView(b));
        Expect("", () => OrderedViewsManager.AddView(b));
        // The explicit order 2 equals the one b got by default, so both are on top together and no
        // "b-" follows.
        Expect("c+", () => OrderedViewsManager.AddView(c, 2));
        Expect("d-", () => OrderedViewsManager.AddView(d, -100));
        Expect("c- b-", () => AdsInterop.isFullscreenAdVisible = true);
        Expect("c+ b+", () => AdsInterop.isFullscreenAdVisible = false);
        // Adding a view again without an order lifts it to the top: a had order 1, below b and c
        // at 2. Doing the same with b earlier changed nothing, since b was already there.
        Expect("a+ c- b-", () => OrderedViewsManager.AddView(a));
        Expect("", () => OrderedViewsManager.RemoveView(c));
        Expect("b+", () => OrderedViewsManager.RemoveView(a));
        var lowest = OrderedViewsManager.first;
        // With c and a gone, d at -100 and b at 2 remain, so the next order is 2 + 1 = 3.
        Assert.Equal((d, b, 3), (lowest?.value, lowest?.up?.value, OrderedViewsManager.GetNextOrder()));

        void Expect(string expected, Action change)
        {
            // Clearing first limits the comparison to this one change; an empty expectation means
            // that nobody was told.
            told.Clear();
            change();
            Assert.Equal(expected, string.Join(' ', told));
        }
    });

    [Fact]
    public void A_view_that_throws_or_is_destroyed_gives_up_its_place() => Device.Once(game =>
    {
        var told = new List<string>();
        var (lowest, doomed) = (new View("lowest", told), SceneObject.Create("Doomed").Add(new View("doomed", told)));
        OrderedViewsManager.AddView(lowest);
        OrderedViewsManager.AddView(doomed);
        doomed.Object.Destroy();
        game.Step();

        // The null list makes this view throw as soon as it is told anything, while its order of 5
        // would put it above the others.
        OrderedViewsManager.AddView(new View("broken", null), 5);

        Assert.Equal("lowest+", told[^1]);
        Assert.Same(lowest, OrderedViewsManager.topNode?.value);
        // Order 2 belongs to the destroyed view, which costs a warning; the view that throws costs
        // an error.
        Assert.Contains("The view with order 2 was removed", Assert.Single(game.Warnings));
        Assert.Contains("Ordered View", Assert.Single(game.Errors));
    });

    [Fact]
    public void An_object_that_the_stack_switched_off_comes_back() => Device.Once(game =>
    {
        var lower = SceneObject.Create("Lower").Add<OrderedGameObject>().Object;
        var upper = SceneObject.Create("Upper").Add<OrderedGameObject>().Object;
        Assert.False(lower.IsActive);

        upper.SetActive(false);

        Assert.True(lower.IsActive);
    });

    sealed class View(string name, List<string>? told) : Component, IOrderedView
    {
        public void OnVisibilityChanged(bool visible) =>
            (told ?? throw new InvalidOperationException()).Add(name + (visible ? "+" : "-"));
    }
}
