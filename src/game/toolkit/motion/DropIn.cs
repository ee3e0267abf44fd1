using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>Lets a button or a star fall onto the screen. It waits big and behind the camera, where it cannot be seen.</summary>
static class DropIn
{
    const float Time = 0.2f;
    const float RaisedScale = 4;
    const float RaisedDepth = -15;

    public static void Raise(Transform piece)
    {
        piece.LocalScale = Flat(RaisedScale);
        piece.LocalPosition = piece.LocalPosition with { Z = RaisedDepth };
    }

    public static void Drop(Transform piece, float scale, float delay, Action? landed = null) =>
        Fly(piece, scale, depth: 0, delay).OnComplete(() =>
        {
            AudioController.PlaySound("poof");
            landed?.Invoke();
        });

    /// <summary>The drop in reverse, without a sound.</summary>
    public static void Lift(Transform piece, float delay) => Fly(piece, RaisedScale, RaisedDepth, delay);

    static Vector3 Flat(float scale) => new(scale, scale, 0);

    static Tween Fly(Transform piece, float scale, float depth, float delay)
    {
        piece.ScaleTo(Flat(scale), Time).Delayed(delay).Eased(Ease.InCubic);
        return piece.MoveLocalZTo(depth, Time).Delayed(delay).Eased(Ease.InCubic);
    }
}
