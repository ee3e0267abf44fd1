/*
 * Searches the truck once, in the constructor, and keeps the results as arrays, so parts added
 * later do not show until a new instance is made.
 */
namespace TruckRally.Game;

/// <summary>What a truck is made of, apart from its service objects. Each picture is drawn as one quad.</summary>
public sealed class Vehicle2DModelStats
{
    const int CornersPerQuad = 4;
    const int IndicesPerQuad = 6;

    public Vehicle2DModelStats(Vehicle2D vehicle)
    {
        var truck = vehicle.Object;
        colliders = [.. truck.GetAllInChildren<Collider>()];
        // Without a service transform the test yields null, which also differs from true, so all
        // drawables stay.
        renderers = [.. truck.GetAllInChildren<Drawable>()
            .Where(part => vehicle.ServiceTransfrom?.Object.Children.Contains(part.Object) != true)];
        // Sprites without a picture drop out, and a shared picture counts once.
        textures = [.. renderers.OfType<Sprite>().Select(sprite => sprite.Picture).OfType<Picture>().Distinct()];
        animations = [.. truck.GetAllInChildren<Animator>()];
    }

    public Collider[] colliders { get; }
    public Drawable[] renderers { get; }
    public Picture[] textures { get; }
    public Animator[] animations { get; }
    public int verts => CornersPerQuad * textures.Length;
    public int tris => IndicesPerQuad * textures.Length;
}
