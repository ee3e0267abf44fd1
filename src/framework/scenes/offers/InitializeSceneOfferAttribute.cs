namespace Kelo.SceneManagement;

/// <summary>Marks an offer class of the game that the scene loader creates by itself, once.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
