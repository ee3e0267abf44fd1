namespace TruckRally.Workshop;

/// <summary>A positive value that glides through its points, written <c>200>800>400</c>, by equal ratios.</summary>
sealed class Curve(params double[] points)
{
    public double At(double progress)
    {
        if (points.Length == 1 || progress >= 1)
            return points[^1];

        var position = progress * (points.Length - 1);
        var index = (int)position;
        return points[index] * Math.Pow(points[index + 1] / points[index], position - index);
    }
}
