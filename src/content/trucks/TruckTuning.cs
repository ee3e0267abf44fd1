namespace TruckRally.Content;

/// <summary>How one truck of assets/trucks.json drives.</summary>
/// <param name="Mass">The body's, without the wheels. A lighter truck jumps higher.</param>
/// <param name="Inertia">With the wheels' share it comes to 146, at which the jump's flip is one whole turn.</param>
/// <param name="Torque">Of each wheel at full gas.</param>
/// <param name="Spring">The stiffness of each wheel's suspension.</param>
/// <param name="BotPace">Roughly the speed at which the easiest bot cruises in it on the level; the player's top speed is 13.</param>
/// <param name="RevsPerOctave">The wheel speed at which its engine sounds an octave higher.</param>
public sealed record TruckTuning(
    float Mass, float Inertia, float Torque, float Spring, float Damper, float BotPace, float RevsPerOctave);
