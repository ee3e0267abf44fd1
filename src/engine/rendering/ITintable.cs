namespace TruckRally.Engine;

/// <summary>Something drawn in a colour that tweens and animations can change.</summary>
public interface ITintable : IMortal
{
    Color Color { get; set; }
}
