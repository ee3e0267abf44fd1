namespace TruckRally.Game;

/// <summary>One layer of the backdrop: a row of tiles, of which the leftmost goes to the right end once it is out of sight.</summary>
public class ParalaxPlan : Component
{
    const int RecycledTile = -1;
    const float ChangeWithin = 0.01f;

    /// <summary>How fast it slides: at 60 it would stand still in the world.</summary>
    public float secondPlanParalax = 2;

    public float y_max_shift;

    /// <summary>The distance at which the tiles' picture may change.</summary>
    public float backChangeInteval = 30;

    /// <summary>Below 0, so that no seam shows between tiles.</summary>
    public float Overlap = -0.05f;

    /// <summary>From the camera. Its x is also taken off at every frame in which the camera advances.</summary>
    public Vector2 Offset;

    public required Picture[] Sprites;
    public required Transform BackgroundGroup;

    /// <summary>The tiles, children of the group.</summary>
    public required Sprite[] BacksSR;

    float SpriteShift;
    int ActiveBackground;
    int ActiveSprite;

    public float ScreenHalfWidth { get; set; }

    public void Init(float cameraX, float cameraY, float screenHalfWidth)
    {
        if (BacksSR.Length > 0)
            SpriteShift = BacksSR[0].Bounds.Width + Overlap;
        (ScreenHalfWidth, ActiveSprite, ActiveBackground) = (screenHalfWidth, 0, 0);
        BackgroundGroup.Position = (new Vector2(cameraX, cameraY) + Offset).WithZ(BackgroundGroup.Position.Z);
        for (var i = 0; i < BacksSR.Length; i++)
        {
            BacksSR[i].Transform.LocalPosition = new Vector3(i * (SpriteShift + Overlap), 0, 0);
            BacksSR[i].Picture = Sprites[0];
            SpawnDecoration(i);
        }
    }

    public void MoveBackground(float shiftX, float shiftY, float cameraX, float cameraY, float referenceFactor)
    {
        var place = BackgroundGroup.Position;
        if (shiftX > 0)
            place.X -= shiftX * secondPlanParalax + Offset.X;
        place.Y = cameraY + Offset.Y + y_max_shift * (1 - shiftY) * (1 - secondPlanParalax / referenceFactor);
        BackgroundGroup.Position = place;
        RepositionBackground(cameraX);
    }

    public void RepositionBackground(float cameraX)
    {
        if (BacksSR.Length == 0)
            return;

        var leftmost = BacksSR[ActiveBackground];
        if (leftmost.Transform.Position.X < cameraX - ScreenHalfWidth - SpriteShift / 2)
        {
            leftmost.Transform.LocalPosition += new Vector3(SpriteShift * BacksSR.Length, 0, 0);
            leftmost.Picture = Sprites[ActiveSprite];
            SpawnDecoration(RecycledTile);
            ActiveBackground = (ActiveBackground + 1) % BacksSR.Length;
        }

        if (cameraX > 0 && cameraX % backChangeInteval < ChangeWithin)
            SpriteChange();
    }

    public void SpriteChange() => ActiveSprite = Rng.Range(0, Sprites.Length);

    /// <summary>Lets a layer that decorates its tiles clear up.</summary>
    public virtual void Release() { }

    /// <summary>Lets a layer decorate a tile that has been placed; -1 stands for the one just recycled.</summary>
    protected virtual void SpawnDecoration(int tile) { }
}
