/*
 * Tests the computer drivers: how many start and how keen they are, how the rubber band keeps them
 * near the player, and how they recover when left behind or overturned. Most of it reads
 * BotController.instances during a race; tests about a single bot pass the OneBot config and use
 * Bot.
 */
using TruckRally.Content;
using TruckRally.Game;
using static TruckRally.Tests.RaceScripts;

namespace TruckRally.Tests;

public class BotTests
{
    [Theory]
    [InlineData("AB_MoreBots=0", new[] { 0f })]
    [InlineData("AB_Harder=0", new[] { 0, 0.2f, 0.4f })]
    [InlineData("AB_Harder=3", new[] { 0.6f, 0.8f, 1 })]
    public void The_switches_choose_how_many_bots_race_and_how_keenly(string config, float[] difficulties) => Device.Once(game =>
    {
        game.EnterTrack("flat", config: config);
        // Trucks are drawn by seed, so twenty seeds give a clash between a bot and the player, or
        // between two bots, a chance to show.
        for (var seed = 0; seed < 20; seed++)
        {
            var player = game.EnterRace(TestScene, TruckType.FireTruck, seed).SelectedVehicle;

            Assert.Equal(difficulties, BotController.instances.Select(bot => MathF.Round(bot.addDifficulty, 2)));
            Assert.Distinct(BotController.instances.Select(bot => bot.vehicle).Append(player).Select(truck => truck.TruckType));
        }
    });

    [Fact]
    public void Bots_stay_close_to_a_player_who_holds_the_gas() => Device.Once(game =>
    {
        var race = game.StartTrack("hills count=10");
        game.Press("Gas");
        // The first eight seconds are left out; after that each bot must stay within 16 units
        // behind and 8 ahead.
        game.Run(8);

        for (; !race.IsOver; game.Step())
            Assert.All(BotController.instances, bot => Assert.InRange(bot.vehicle.X - race.SelectedVehicle.X, -16, 8));
    });

    [Fact]
    public void Only_the_rubber_band_drives_the_bots_their_wheels_keep_their_tuning_all_along() => Device.Once(game =>
    {
        var race = game.StartTrack("hills count=6");
        // The damping is noted before the gas is pressed, then compared on each step until the
        // race is over.
        var wheels = BotController.instances.SelectMany(bot => bot.Object.Require<Vehicle2DParts>().wheels)
            .Select(wheel => (Body: wheel.Rigidbody, wheel.Rigidbody.AngularDamping)).ToList();
        game.Press("Gas");

        for (; !race.IsOver; game.Step())
            Assert.All(wheels, wheel => Assert.Equal(wheel.AngularDamping, wheel.Body.AngularDamping));
    });

    [Fact]
    public void Bots_neither_burst_obstacles_nor_score() => Device.Once(game =>
    {
        var race = game.StartTrack("pyramid; barrels; wrecks count=2");

        // The player never touches the gas, so place 4 means that the three bots have passed him,
        // and the obstacles on their way must not have paid him.
        game.RunUntil(() => race.Place == 4);

        Assert.Equal(0, race.Points);
    });

    [Fact]
    public void A_bot_far_behind_drops_in_near_the_player_with_its_wheels() => Device.Once(game =>
    {
        var player = game.StartTrack("flat length=300", config: OneBot).SelectedVehicle;
        var before = Bot.vehicle.X;
        // The limit lies between 119 and 121 units: at 119 the bot stays where it was, at 121 it
        // is moved.
        player.MoveTo(before + 119);
        game.Step();
        Assert.Equal(before, Bot.vehicle.X, 0.5f);

        player.MoveTo(before + 121);
        game.Step();
        // It reappears 20 units behind the player and 17 above. That is a jump of about 101 units,
        // so the second distance proves that W_b came along with the body.
        Assert.True(Vector3.Distance(player.Transform.Position + new Vector3(-20, 17, 0), Bot.Transform.Position) < 0.01f);
        Assert.True(Vector2.Distance(Bot.vehicle.Rigidbody.Position, Bot.vehicle.CarService.W_b.Position) < 2);
    });

    [Fact]
    public void An_overturned_bot_hops_onto_its_wheels_but_never_into_something() => Device.Once(game =>
    {
        game.StartTrack("flat length=300", config: OneBot);
        Bot.Transform.Place(Bot.Transform.Position + new Vector3(0, 1, 0), 180);
        game.Run(4);

        var place = Bot.Transform.Position;
        // The block sits up and to the right of the bot, where the hop would take it, so SpringBot
        // must leave the bot exactly in place.
        var block = SceneObject.Create("Block").With(new CircleCollider(0.2f, place.XY() + new Vector2(1.5f)));
        Bot.SpringBot();
        Assert.Equal(place, Bot.Transform.Position);

        block.SetActive(false);
        // SpringBot is not called again here: the bot has to right itself and be driving within
        // nine seconds.
        game.RunUntil(() => Bot.vehicle.Speed > 5, limit: 9);
    });
}
