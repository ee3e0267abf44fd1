/*
 * Gives Lint one object with four faults and expects a problem that names each.
 */
using TruckRally.Content;

namespace TruckRally.Tests;

public class LintTests
{
    [Fact]
    public void It_names_a_missing_picture_sound_text_and_reference() => Device.Once(game =>
    {
        var lint = new Lint(game.Boot());
        // Must come before Check: text keys are compared only with tables already loaded, so
        // without them "no_text" would go unreported.
        lint.CheckTextTables();

        var problems = lint.Check("Fixture", () =>
        [
            new SceneObject("Broken").With(new Sprite("no/picture"), new Careless { partner = null! }).Localized("no_text"),
        ]);

        Assert.All(
            ["no/picture", "no_sound", "no_text", "partner"],
            name => Assert.Contains(problems, problem => problem.Contains(name)));
    });

    sealed class Careless : Component
    {
        /// <summary>
        /// The field's name has to contain "sound" for Lint to look its value up.
        /// </summary>
        public string hornSound = "no_sound";
        public required SceneObject partner;
    }
}
