namespace TruckRally.Content;

/// <summary>The drawing order of the scenery. What a scene puts at 0 and above is in front of all but the rain.</summary>
public static class SceneryOrder
{
    public const int Sky = -200;
    public const int Stars = -190;
    public const int SunAndMoon = -180;
    public const int Lightning = -170;
    public const int Overcast = -165;
    public const int Clouds = -160;

    /// <summary>The farthest layer; each nearer one takes the next number.</summary>
    public const int Backdrop = -150;

    public const int Props = -120;
    public const int Gates = -110;
    public const int Ground = -100;
    public const int Glows = -90;
    public const int Rain = 90;
}
