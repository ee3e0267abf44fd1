/*
 * Lays out the garage under the given root: camera, room sprites, interface canvas, then the row
 * of trucks. The canvas comes before the carousel because the carousel takes the select button
 * that the canvas hands out. The arrows get their clicks last, since those call the finished
 * carousel, and the select button itself leads on to the level list.
 */
namespace TruckRally.Content;

/// <summary>The garage, where the trucks roll over a turntable until the player takes one.</summary>
static class GarageScene
{
    const float FloorY = -2.25f;
    const float WallFootY = -1.5f;
    const float ArrowSize = 190;
    /// <summary>
    /// Furniture is drawn one order above this and lamps two, at -9 and -8, so the whole room stays
    /// behind the trucks, whose lowest sprite, the shadow, has order 18.
    /// </summary>
    const int RoomOrder = -10;

    public static void Build(SceneObject root)
    {
        MenuCamera.Build(root, MenuCamera.CanvasSize, Palette.Ink);
        Room(root.Child("Garage").With(new SelectVehicleController()));

        root.Canvas("Interface").Holding(
            Ui.Group("Swipe", Anchor.Fill).With(new GarageTruckSwipe()),
            MenuButtons.Back("home", Scenes.MainMenu),
            MenuButtons.Previous(ArrowSize, -425).As(out var previous),
            MenuButtons.Next(ArrowSize, -425).As(out var next),
            Ui.Group("Go", Anchor.Center,
                    Buttons.Wide("Select", Hue.Green, Buttons.Icon("check", 140), 520, 180).BoundTo(Key.Enter)
                        .With(new GoToSceneButton { target = Scenes.Levels }).As(out var select))
                .At(0, -432).Pulsing(0.04f));

        var carousel = ShowTruck.Carousel(root.Child("Carousel").At(0, FloorY), scale: 1.42f, spacing: 11, select);
        previous.OnClick(() => carousel.MoveTrucks(-1));
        next.OnClick(() => carousel.MoveTrucks(1));
    }

    static void Room(SceneObject room)
    {
        room.Sprite("Room", "garage/room", RoomOrder);
        Furniture("tool-board", -5.9f, 1.95f);
        Furniture("workbench", -5.75f, WallFootY - 0.25f);
        Furniture("trophy-shelf", 5.9f, 2.35f);
        Furniture("tyres", 4.95f, WallFootY - 0.3f);
        Furniture("fuel-pump", 6.95f, WallFootY - 0.25f);
        Furniture("window", -10.3f, 2.3f);
        Furniture("window", 10.3f, 2.3f);
        Furniture("turntable", 0, FloorY);
        // The periods differ so that the two lamps do not swing in step.
        Lamp(-4.1f, period: 3.4f);
        Lamp(4.1f, period: 3.9f);

        void Furniture(string name, float x, float y) => room.Sprite(name, $"garage/{name}", RoomOrder + 1).At(x, y);

        void Lamp(float x, float period) => room.Sprite("Lamp", "garage/lamp", RoomOrder + 2).At(x, 7.3f).Rocking(1.5f, period);
    }
}
