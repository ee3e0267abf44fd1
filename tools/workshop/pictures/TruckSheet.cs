/*
 * Photographs the trucks one after another in a single launch of the game, then pairs each shot
 * with its truck and adds it to a sheet four columns wide.
 */
using Kelo;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>The sheet of all trucks.</summary>
static class TruckSheet
{
    const int Width = 480;
    const int Height = 400;

    public static ContactSheet Draw()
    {
        var sheet = new ContactSheet(columns: 4, Width, Height);
        var trucks = Enum.GetValues<TruckType>();
        foreach (var (truck, shot) in trucks.Zip(Portraits(trucks)))
        {
            using (shot)
                sheet.Add(truck.ToString(), shot.Bitmap);
        }

        return sheet;
    }

    /// <summary>
    /// ConvertAll runs at once, so the shots are all taken while the callback still has its game.
    /// </summary>
    static Screenshot[] Portraits(TruckType[] trucks) => Device.Once(game =>
    {
        game.Host.ScreenSize = (Width, Height);
        game.BootToPit();
        AdsManager.HideSmallBanner();
        return Array.ConvertAll(trucks, truck =>
        {
            var studio = new SceneObject("Studio");
            studio.Canvas("Canvas").Holding(
                Ui.Backdrop("Sky", Color.Hex("#b5e6ff")),
                TruckPortrait.Standing("Truck", TruckTable.Of(truck)).Scaled(3.4f).At(0, -700));
            // The step lets the game take in the new studio before the capture; destroying it
            // afterwards keeps one truck out of the next one's picture.
            Stage.ActiveScene.Add(studio);
            game.Step();
            var shot = game.Host.Capture();
            studio.Destroy();
            return shot;
        });
    });
}
