namespace TruckRally.Game;

/// <summary>How a finished race went. The numbers are stored, and are the order of the result text's marks.</summary>
public enum RaceOutcome { Win = 0, Loss = 1, Draw = 2 }

/// <summary>The stages of the result table, in the order they play.</summary>
public enum ResultStage { Title, CountScore, FuelRow, CountFuel, DropStars, Done }
