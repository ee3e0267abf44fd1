namespace TruckRally.Content;

/// <summary>Grows an object under a camera as the camera zooms out, so that it looks infinitely far away.</summary>
/// <param name="drawnForSize">The camera size at which the object has its own size.</param>
sealed class KeepsSizeInView(Camera camera, float drawnForSize) : Component
{
    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    void Fit() => Transform.LocalScale = new Vector3(new Vector2(camera.Size / drawnForSize), 1);
}
